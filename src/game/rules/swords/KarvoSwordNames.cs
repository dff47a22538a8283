/*
 * Maps a main-line model id to its built-in Korean name by position in one array, so inserting or
 * reordering an entry renames those after it.
 */
namespace Quenmar.Game.Rules;

/// <summary>The built-in names of the main-line swords, shown when the text tables have none.</summary>
public static class KarvoSwordNames
{
    const string Fallback = "철검";

    /// <summary>
    /// Index 0 is a filler that lets ids start at 1. The order follows SwordAppearance.ResolveId:
    /// parent 1, branch 1 at grade 10 gives 8 + 5 x 3 = 23, the first dragon name.
    /// </summary>
    static readonly string[] names =
    [
        "",
        "낡은 검",
        "두꺼운 철검",
        "휴대용 철문",
        "성질난 쇳조각",
        "물어뜯는 검",
        "마력의 파편",
        "각성의 검",
        "뭔가 이상한 철판 대검",
        "통째로 뜯어낸 성문",
        "손잡이 달린 요새",
        "산맥을 짓누르는 성채",
        "대륙을 가르는 철의 성채",
        "빛이 깃든 은빛 검",
        "어둠을 가르는 서광의 검",
        "왕의 자격을 묻는 성검",
        "새벽을 여는 약속의 성검",
        "엑스칼리버",
        "이게 톱인지 검인지",
        "맞물려 도는 강철 톱검",
        "강철을 갈아먹는 분쇄검",
        "산맥을 깎는 절단기",
        "멈추지 않는 파멸의 톱니",
        "어린 용의 송곳니",
        "역린을 세운 용검",
        "날개를 펼친 비룡검",
        "용왕의 숨결을 두른 검",
        "마검 : 드레곤슬레이어",
        "주문 새긴 룬검",
        "마력 과충전검",
        "대마법사의 마력기관",
        "현실에 금을 내는 검",
        "아카샤 · 창세를 품은 검",
        "부러져도 붙어 있는 검",
        "검을 거느리는 검",
        "양심 없는 검",
        "천검을 거느린 군주",
        "이기어검(以氣馭劍)",
        "다듬은 검",
        "쓸 만한 철검",
        "이중 철판 대검",
        "축복이 새겨진 검",
        "철판도 씹는 톱검",
        "용의 비늘을 두른 검",
        "깨어나는 마력의 룬검",
        "혼자 있기 싫은 검",
    ];

    /// <summary>
    /// Zero, negative ids and those past the table, such as the special families from 100 up, get
    /// the fallback.
    /// </summary>
    public static string ForId(int id) => id > 0 && id < names.Length ? names[id] : Fallback;
}
