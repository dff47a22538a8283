/*
 * Works out one frame cap from the player's setting, window focus and the menu, and writes it to
 * the display when it changes. Update recomputes it every frame, and focus or pause events go
 * through Refresh, which forces a rewrite. On mobile input each new cap is also passed to
 * KarvoAndroidDisplayRate.
 */
using Quenmar.Game.Menu;

namespace Quenmar.Game.Platform;

/// <summary>
/// Caps the frame rate by the player's setting, and lower while the menu is open or the window is not in front.
/// </summary>
public sealed class KarvoFramePacing : Component
{
    const int MenuLimit = 30;
    const int DesktopIdleLimit = 15;
    const int MobileIdleLimit = 5;

    static KarvoFramePacing? instance;

    int? appliedTarget;

    /// <summary>The caps that the player may choose from.</summary>
    public static IReadOnlyList<int> Limits => KarvoMobileInput.Enabled ? FrameCaps.Mobile : FrameCaps.Desktop;

    public static int Normalize(int value) => FrameCaps.Normalize(value, KarvoMobileInput.Enabled);

    /// <summary>
    /// Lost focus outranks the menu. A requested 90 gives 90 in play, 30 with the menu open, and
    /// without focus 5 on mobile or 15 on desktop.
    /// </summary>
    public static int Target(int requested, bool focused, bool menu, bool mobile) =>
        !focused ? (mobile ? MobileIdleLimit : DesktopIdleLimit)
        : Math.Min(FrameCaps.Normalize(requested, mobile), menu ? MenuLimit : int.MaxValue);

    public static void Refresh()
    {
        // Forgetting the applied cap makes Apply write it again even when the number is unchanged.
        instance?.appliedTarget = null;
        instance?.Apply();
    }

    public static void Boot() => instance ??= World.Lasting("Frame pacing").Add<KarvoFramePacing>();

    protected override void Created()
    {
        if (KarvoMobileInput.Enabled)
            MigrateSetting(KarvoUserSettings.Data);
        Apply();
    }

    protected override void Update() => Apply();

    protected override void OnFocus(bool focused) => Refresh();

    protected override void OnPause(bool paused)
    {
        Refresh();
        // PreferredHz turns 5 into 0, which asks for the window's initial display attributes back
        // while the game is paused.
        if (paused && KarvoMobileInput.Enabled)
            KarvoAndroidDisplayRate.Request(MobileIdleLimit);
    }

    protected override void OnDestroyed() => instance = null;

    /// <summary>
    /// Runs before the first Apply. A stored 120, which the mobile list lacks, becomes 60 and is
    /// saved; a listed value causes no write.
    /// </summary>
    static void MigrateSetting(KarvoSettingsData settings)
    {
        int old = settings.frameRate;
        if (old == Normalize(old))
            return;
        settings.frameRate = Normalize(old);
        KarvoUserSettings.Save();
        Log.Info($"MOBILE_FRAME_LIMIT_MIGRATED {old} -> {settings.frameRate}");
    }

    void Apply()
    {
        if (!Enabled)
            return;
        Display.VSync = false;
        App.RunsInBackground = false;
        int requested = KarvoUserSettings.Data.frameRate;
        bool focused = App.IsFocused && !App.IsPaused, menu = KarvoLanguageMenu.IsOpen;
        int cap = Target(requested, focused, menu, KarvoMobileInput.Enabled);
        // Keeps the per-frame call from repeating the display request and the log line.
        if (cap == appliedTarget)
            return;
        appliedTarget = Display.TargetFrameRate = cap;
        if (!KarvoMobileInput.Enabled)
            return;
        KarvoAndroidDisplayRate.Request(cap);
        Log.Info($"MOBILE_FRAME_TARGET target={cap} nativeRequest={cap} requested={requested} "
            + $"refreshHz={Display.RefreshRate} menu={menu} focused={focused}");
    }
}
