/*
 * Positions and sizes live in a table of TextPlace records, which the board applies to its texts.
 * ApplyIdentityLayout runs at creation and on both switches of the start screen, so it must bear
 * repetition. Fitting depends on the current wording, and is therefore done again after a text
 * changes: ShowSwordName fits the name at once, and Update calls FitReadouts for the others.
 */
using Quenmar.Game.Room;

namespace Quenmar.Game.Presentation;

// Where the board's texts stand, and how they shrink to fit.
public sealed partial class KarvoAnvilDisplay
{
    public const string ValueCaptionName = "Value caption";
    public const string ResultsRuleName = "Results rule";

    const float TextDepth = -0.071f;

    static readonly TextPlace IdentityPlace = new(-0.6f, 0.216f, Align.MiddleLeft, Size: 0.0058f, Width: 1);
    static readonly TextPlace GradePlace = new(0.61f, 0.216f, Align.MiddleRight, Size: 0.0062f, Width: 0.19f);
    static readonly TextPlace ValuePlace = new(0.6f, 0.102f, Align.MiddleRight, Size: 0.007f, Width: 0.96f);
    /// <summary>
    /// Without a width the limit is infinite, so this text keeps its size however long it gets.
    /// </summary>
    static readonly TextPlace CaptionPlace = new(-0.6f, 0.102f, Align.MiddleLeft, Size: 0.00225f);
    static readonly TextPlace ResultPlace = new(-0.6f, 0.012f, Align.MiddleLeft, Size: 0.00305f, Width: 0.82f);
    static readonly TextPlace StreakPlace = new(0.6f, 0.012f, Align.MiddleRight, Size: 0.0025f);
    static readonly TextPlace ContextPlace = new(-0.6f, -0.04f, Align.MiddleLeft, Size: 0.00235f, Width: 0.84f);

    WorldText identityText = null!;

    public WorldText swordNameText => identityText;

    public void ApplyIdentityLayout()
    {
        // The clone is made on the first call and reused later. It must exist before ShowSwordName
        // or the start screen writes to it.
        identityText ??= CloneIdentityText();
        IdentityPlace.Apply(identityText);
        GradePlace.Apply(gradeText);
        ValuePlace.Apply(valueText);
        ResultPlace.Apply(resultText);
        StreakPlace.Apply(streakText);
        ContextPlace.Apply(contextText);
        identityText.Color = new Color(0.98f, 0.94f, 0.82f);
        valueText.Color = new Color(1, 0.83f, 0.4f);

        // The caption is looked up by name, and a board without one is laid out all the same.
        if (Node.Find(ValueCaptionName)?.Get<WorldText>() is { } caption)
        {
            CaptionPlace.Apply(caption);
            caption.Text = KarvoLocalization.T(TextKeys.BoardValueCaption);
            caption.Node.SetActive(true);
        }

        Node.Find(ResultsRuleName)?.LocalPosition = new Vector3(0, 0.047f, -0.058f);
    }

    WorldText CloneIdentityText()
    {
        var text = contextText.Node.Instantiate(Node).Get<WorldText>()!;
        text.Node.Name = "Sword identity";
        // The clone starts with the wording of the context text, which must not show as a name.
        text.Text = "";
        return text;
    }

    void ShowSwordName(VelkSword? sword)
    {
        identityText.Text = sword?.DisplayName ?? "";
        IdentityPlace.Fit(identityText);
    }

    /// <summary>
    /// Runs each frame outside the start screen. The streak text is left out because its place has
    /// no width limit.
    /// </summary>
    void FitReadouts()
    {
        ValuePlace.Fit(valueText);
        GradePlace.Fit(gradeText);
        ResultPlace.Fit(resultText);
        ContextPlace.Fit(contextText);
    }

    /// <summary>A text's spot on the board, its character size, and the width beyond which it shrinks.</summary>
    sealed record TextPlace(float X, float Y, Align Anchor, float Size, float Width = float.PositiveInfinity)
    {
        public void Apply(WorldText text)
        {
            text.Node.LocalPosition = new Vector3(X, Y, TextDepth);
            // Undoes any scale left on the node, such as a strike's pulse caught halfway.
            text.Node.LocalScale = Vector3.One;
            text.Anchor = Anchor;
            text.Alignment = Anchor switch
            {
                Align.MiddleRight => LineAlign.Right,
                Align.MiddleCenter => LineAlign.Center,
                _ => LineAlign.Left,
            };
            Fit(text);
        }

        public void Fit(WorldText text) => text.FitWidth(Size, Width);
    }
}
