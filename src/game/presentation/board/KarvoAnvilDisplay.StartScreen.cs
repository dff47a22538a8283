/*
 * SetStartScreen switches the board between title and play. Entering lays out the texts, stores
 * the children's positions and active states with the accent scales, and then presents the title;
 * leaving plays the store back and resets the round. PresentStartScreen is repeated from
 * LateUpdate and from Present, so it must give the same picture however often it runs.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

// On the start screen the board is the title board, and three tiles say what a strike may do.
public sealed partial class KarvoAnvilDisplay
{
    const float StartTileWidth = 0.44f;

    static readonly TextPlace TitlePlace = new(0, 0.135f, Align.MiddleCenter, Size: 0.012f, Width: 1.18f);
    static readonly TextPlace StartResultPlace = new(0, 0.005f, Align.MiddleCenter, Size: 0.0048f, Width: 1.15f);

    readonly List<(Node Child, bool Active, Vector3 Position)> playLayout = [];
    readonly List<(Node Accent, Vector3 Scale)> playAccentScales = [];
    bool startScreenLayout;

    public void SetStartScreen(bool active)
    {
        // Entering twice would store the title layout as if it were the play layout.
        if (active == startScreenLayout)
            return;
        startScreenLayout = active;
        if (active)
        {
            // Laid out before the store is taken, so that the remembered positions are those of
            // play.
            ApplyIdentityLayout();
            RememberPlayLayout();
            PresentStartScreen();
        }
        else
        {
            RestorePlayLayout();
            // The store holds no anchors, colours or character sizes, so these are applied again.
            // ResetForRound then makes the next Present refill the readouts.
            ApplyIdentityLayout();
            ResetForRound();
        }
    }

    public void PresentStartScreen()
    {
        identityText.Text = "QUENMAR";
        identityText.Color = new Color(1, 0.86f, 0.48f);
        TitlePlace.Apply(identityText);
        HidePlayReadouts();

        var sword = room.OnAnvil;
        // The result line stays hidden until the sword has been struck. At grade 0 it keeps the
        // wording it already has.
        resultText.Node.SetActive(sword is { strikes: > 0 });
        if (sword is { strikes: > 0, grade: > 0 })
            resultText.Text = VelkKarvoRoom.StartLabel;
        StartResultPlace.Apply(resultText);

        ShowStartTile(0, KarvoOutcome.Destruction, KarvoLocalization.T(TextKeys.BoardStartExit), "1%");
        ShowStartTile(1, KarvoOutcome.Hold, KarvoEnhancementBalance.Label(KarvoOutcome.Hold), "49%");
        ShowStartTile(2, KarvoOutcome.Success, VelkKarvoRoom.StartLabel, "50%");
    }

    void HidePlayReadouts()
    {
        foreach (var text in (ReadOnlySpan<WorldText>)[valueText, gradeText, streakText, contextText])
            text.Node.SetActive(false);
        foreach (var peg in chainPegs)
            peg.Node.SetActive(false);
        foreach (var segment in probabilitySegments)
            segment.SetActive(false);
        Node.Find(ValueCaptionName)?.SetActive(false);
        Node.Find(ResultsRuleName)?.SetActive(false);
        // With these two gone, three tiles remain for the three slots.
        tiles[(int)KarvoOutcome.Damage].root.SetActive(false);
        tiles[(int)KarvoOutcome.GreatSuccess].root.SetActive(false);
    }

    void ShowStartTile(int slot, KarvoOutcome outcome, string label, string odds)
    {
        var tile = tiles[(int)outcome];
        tile.root.SetActive(true);
        // Slots 0, 1 and 2 stand at x = -0.44, 0 and 0.44.
        tile.root.LocalPosition = new Vector3((slot - 1) * StartTileWidth, -0.15f, 0);
        tile.root.LocalScale = tile.restScale;
        tile.accent.Node.LocalScale = tile.accent.Node.LocalScale with { X = StartTileWidth };
        tile.Show(label, odds);
    }

    void RememberPlayLayout()
    {
        playLayout.AddRange(Node.Children.Select(child => (child, child.ActiveSelf, child.LocalPosition)));
        playAccentScales.AddRange(tiles.Select(tile => (tile.accent.Node, tile.accent.Node.LocalScale)));
    }

    void RestorePlayLayout()
    {
        // Children destroyed since the store was taken are skipped.
        foreach (var (child, active, position) in playLayout.Where(entry => entry.Child.IsAlive()))
        {
            child.SetActive(active);
            child.LocalPosition = position;
        }

        foreach (var (accent, scale) in playAccentScales)
            accent.LocalScale = scale;
        // Emptied so that the next entry does not add to old entries.
        playLayout.Clear();
        playAccentScales.Clear();
        // The start screen put its own words on some tiles, so the outcome names are written back.
        for (int i = 0; i < tiles.Length; i++)
            tiles[i].label.Text = KarvoEnhancementBalance.Label((KarvoOutcome)i);
    }
}
