namespace Quenmar.Game.Menu;

public sealed partial class KarvoLanguageMenu
{
    const int ConsentGiven = 1;
    const int ConsentRefused = 2;

    /// <summary>
    /// Takes effect at once. When the choice cannot be stored the page stays up with the save-error line, since the
    /// next launch would go by the old one.
    /// </summary>
    public void SetPrivacy(bool enabled)
    {
        Settings.anonymousLogs = enabled ? ConsentGiven : ConsentRefused;
        if (KarvoUserSettings.Save())
        {
            Close();
        }
    }

    void DrawPrivacy()
    {
        Heading(KarvoLocalization.T("telemetry.title"));
        Text(new Rect(270, 190, 740, 300), KarvoLocalization.T("telemetry.body"), Label with { Size = 23 });
        int consent = Settings.anonymousLogs;
        if (BoxedButton(new Rect(280, 525, 340, 64), KarvoLocalization.T("telemetry.no"), consent == ConsentRefused))
        {
            SetPrivacy(false);
        }

        if (BoxedButton(new Rect(660, 525, 340, 64), KarvoLocalization.T("telemetry.yes"), consent == ConsentGiven))
        {
            SetPrivacy(true);
        }
    }
}
