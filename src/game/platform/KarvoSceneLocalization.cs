/*
 * Finds the scene's Korean labels once, in Start, and rewrites them at each change of language.
 * CollectLabels recognises a label by its Korean text, so it must run before the first Apply
 * overwrites that text; from then on the stored key identifies it. Initialize must come before
 * Start, because it sets room and adds the font component.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Platform;

/// <summary>Translates the labels that the workshop was lettered with in Korean, within the space they had.</summary>
public sealed class KarvoSceneLocalization : Component
{
    const float LeastWidth = 0.11f;
    const float WidthAllowance = 1.25f;
    const float TileWidth = 0.205f;

    static readonly HashSet<string> KoreanLabels =
    [
        "성공", "손상", "유지", "파괴", "대성공", "상납 가치", "유물 상점", "추 첨 표", "검 요구가치", "올려놓은 가치",
        "× 지움    + 추가", "강화 위험은 모루 확률에 반영",
    ];

    readonly List<Label> labels = [];
    VelkKarvoRoom room = null!;

    public void Initialize(VelkKarvoRoom owner)
    {
        room = owner;
        Node.Add<KarvoLanguageFonts>().Initialize(owner);
    }

    public void Apply()
    {
        foreach (var label in labels.Where(label => label.text.IsAlive()))
        {
            bool tileLimit = label.boardOutcome && !KarvoLanguageFonts.UsesSceneFont;
            label.text.Text = KarvoLocalization.T(label.key);
            // Fits from the size recorded at the start, so shrinking for one language does not
            // carry over to the next. A label 0.08 wide was recorded as 0.11 and may take 1.25 *
            // 0.11 = 0.1375; a board tile in another font gets 0.205.
            label.text.FitWidth(label.size, tileLimit ? TileWidth : WidthAllowance * label.width);
        }

        RedrawRoomTexts();
    }

    protected override void Start()
    {
        CollectLabels();

        // After the font swapper, so that labels are measured in their new font.
        KarvoLocalization.Changed += Apply;
        Apply();
    }

    protected override void OnDestroyed() => KarvoLocalization.Changed -= Apply;

    void CollectLabels()
    {
        foreach (var text in World.FindAll<WorldText>(includeInactive: true))
        {
            if (!KoreanLabels.Contains(text.Text) || KarvoLocalization.KeyForKorean(text.Text) is not { } key)
                continue;
            bool onTile = room.anvilDisplay?.tiles.Any(tile => tile.label == text) ?? false;
            labels.Add(new Label(text, key, text.CharacterSize, MathF.Max(text.Width, LeastWidth), onTile));
        }
    }

    void RedrawRoomTexts()
    {
        room.ClearLocalizedNotice();
        if (room.anvilDisplay is { } board)
        {
            board.ApplyIdentityLayout();
            // These hold finished text in the old language with no key to translate it by, so they
            // are emptied.
            board.resultText.Text = "";
            board.streakText.Text = "";
        }

        room.RefreshDisplays();
        foreach (var slot in room.rackSlots)
            slot.Refresh();
    }

    sealed record Label(WorldText text, string key, float size, float width, bool boardOutcome);
}
