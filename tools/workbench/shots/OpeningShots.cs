/*
 * Plays the opening once from the start screen and snaps it at a list of stages. Smith answers and
 * advances until the wanted stage is reached, and Tour then runs two frames before the picture.
 * The stops share one run that only moves forward, so they must stand in the order in which the
 * opening reaches them.
 */
using Quenmar.Workbench.Staging;

namespace Quenmar.Workbench.Shots;

/// <summary>Each camera stop of the opening, with its first line fully typed.</summary>
static class OpeningShots
{
    /// <summary>
    /// A stop listed too early or too late is never met, and the wait for it times out. Stages that
    /// begin with "Line/" also wait until the opening is ready; the relic choice counts as soon as
    /// it is entered.
    /// </summary>
    static readonly (string Shot, string Stage)[] Stops =
    [
        ("question", "Line/can_karvo"), ("furnace", "Line/heat"), ("anvil", "Line/anvil"), ("streak", "Line/streak"),
        ("tickets", "Line/draw"), ("tribute", "Line/offer"), ("quota", "Line/quota"), ("bell", "Line/bell"),
        ("warning", "Line/failure"), ("rack", "Line/rack"), ("vending", "Line/exchange"),
        ("relics", "StarterRelics/Choose"), ("calendar", "Line/merchant_days"),
    ];

    [Shots("opening-question", "opening-furnace", "opening-anvil", "opening-streak", "opening-tickets",
        "opening-tribute",
        "opening-quota", "opening-bell", "opening-warning", "opening-rack", "opening-vending", "opening-relics",
        "opening-calendar")]
    static void Tour(Shoot shoot)
    {
        var smith = new Smith(shoot.Host);
        smith.LeaveStartScreen();
        foreach (var (shot, stage) in Stops)
        {
            smith.HearOpeningUntil(stage);
            shoot.Host.Step(2);
            shoot.Snap("opening-" + shot);
        }
    }
}
