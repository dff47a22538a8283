/*
 * Holds the clips for the vending machine, its goods, stamped papers and menu buttons, in three
 * groups that All joins into one array for SoundLibrary. An entry given a Cue gets its path from
 * AudioFolder plus the cue's name, while one given a string uses it as the whole path. Most
 * recipes lead up to a landing: a noise, ratchet or rustle runs first, and a thud, stamp or chime
 * is timed to its end. Those times are plain numbers, so moving one part means moving the other by
 * hand.
 */
using static Quenmar.Content.Sounds.Take;
using static Quenmar.Game.Presentation.PresentationPaths;
using static Quenmar.Game.Presentation.VelkKarvoAudio;

namespace Quenmar.Content.Sounds;

/// <summary>The vending machine, what it sells, the paperwork and the menu.</summary>
static class ShopSounds
{
    /// <summary>
    /// Built anew on each read; SoundLibrary reads it once and keeps the result.
    /// </summary>
    public static SoundDesign[] All => [.. Machine, .. Items, .. Paperwork];

    /// <summary>
    /// ShopReroll's slowing of 1.5 stretches the gaps between its 12 teeth from about 12 to 58
    /// milliseconds before the thud at 0.57. TributeBell's rings at 4390 and 4398 Hz differ by 8
    /// Hz, so together they throb eight times a second.
    /// </summary>
    static SoundDesign[] Machine =>
    [
        new(Cue.SwordFeed, 0.95f, take => take
            .Wood(0, 190, 0.6f).Buzz(0.02f, 0.76f, 52, 74, [170, 420, 930], 4, 0.22f, Held, roughness: 0.06f)
            .Ratchet(0.05f, 0.66f, 13, 1150, 0.3f).Scrape(0.1f, 0.5f, 690, 0.09f)
            .Thud(0.74f, 105, 0.16f, 0.8f).Steel(0.75f, 1480, 0.2f, 0.22f)),
        new(Cue.ShopReroll, 0.8f, take => take
            .Wood(0, 310, 0.8f).Ratchet(0.07f, 0.5f, 12, 1700, 0.4f, slowing: 1.5f)
            .Thud(0.57f, 140, 0.1f, 0.6f).Chime(0.57f, Note(19), 0.3f, 0.2f).Echo(0.2f)),
        new(ShopArrival, 1.1f, take => take
            .Rush(0, 0.2f, 500, 2600, 2, 0.2f, Rising).Wood(0.19f, 260, 0.4f).Peal(0.2f, 0.07f, 0.9f, 0.4f, 10, 17)
            .Echo(0.35f)),
        new(Cue.RelicAcquire, 1.1f, take => take
            .Steel(0, 2100, 0.15f, 0.25f).Wood(0.06f, 240, 0.6f).Peal(0.1f, 0.08f, 0.9f, 0.35f, 5, 12, 17)
            .Glitter(0.25f, 0.4f, 7, 0.08f).Echo(0.35f)),
        new(Cue.RelicDiscard, 0.65f, take => take
            .Whoosh(0, 0.2f, 1500, 450, 0.3f).Wood(0.15f, 205, 0.7f).Wood(0.27f, 235, 0.35f).Wood(0.34f, 250, 0.15f)
            .Grit(0.15f, 0.3f, 16, 1500, 0.4f).Echo(0.2f)),
        new(Cue.TributeBell, 2.4f, take => take
            .Wood(0, 420, 0.3f).Chime(0.012f, 1568, 2.6f, 0.6f).Ring(0.012f, 4390, 1.3f, 0.25f)
            .Ring(0.012f, 4398, 1.3f, 0.2f).Echo(0.3f)),
    ];

    /// <summary>
    /// RewindUse does the reverse of a slowing wheel: with 0.6, the gaps between 20 teeth shrink
    /// from about 119 to 22 milliseconds. Its tone glides from 440 to 880 Hz and ends at 0.75, so
    /// the chime on the same 880 Hz at 0.74 takes over without a hole. RelicTick has one tooth,
    /// which falls at the start whatever the ratchet's length.
    /// </summary>
    static SoundDesign[] Items =>
    [
        new(Cue.WardArm, 0.9f, take => take
            .Rush(0, 0.16f, 900, 3800, 3, 0.2f, Rising).Steel(0.15f, 920, 0.12f, 0.3f).Peal(0.15f, 0, 0.8f, 0.3f, -2, 5)
            .Echo(0.4f)),
        new(Cue.ElementSelect, 0.22f, take => take.Wood(0, 640, 0.6f).Chime(0.01f, Note(22), 0.2f, 0.16f)),
        new(Cue.ChalkUse, 0.5f, take => take
            .Wood(0, 1300, 0.2f).Buzz(0.01f, 0.17f, 310, 420, [2300, 3900], 3, 0.25f, Held, roughness: 0.8f)
            .Wood(0.22f, 1400, 0.2f).Buzz(0.23f, 0.2f, 450, 290, [2600, 4300], 3, 0.3f, Held, roughness: 0.8f)),
        new(Cue.PowderUse, 0.9f, take => take
            .Whoosh(0, 0.22f, 5200, 6500, 0.15f).Rush(0.16f, 0.6f, 1100, 260, 0.8f, 0.8f, Struck)
            .Grit(0.18f, 0.6f, 60, 4800, 0.4f)),
        new(Cue.StarCharge, 1, take => take
            .Rush(0, 0.4f, 1500, 7000, 6, 0.1f, Rising).Peal(0, 0.055f, 0.55f, 0.22f, 12, 16, 19, 24, 28, 31)
            .Glitter(0.3f, 0.4f, 10, 0.1f).Echo(0.4f)),
        new(Cue.RewindUse, 1.2f, take => take
            .Ratchet(0, 0.72f, 20, 2100, 0.35f, slowing: 0.6f).Rush(0, 0.75f, 300, 3400, 4, 0.25f, Rising)
            .Tone(0.1f, 0.65f, Note(0), Note(12), 0.2f, Rising).Chime(0.74f, Note(12), 0.5f, 0.4f)
            .Wood(0.74f, 480, 0.5f).Echo(0.3f)),
        new(Cue.IncenseFade, 1.2f, take => take
            .Rush(0, 1.1f, 3600, 900, 1.2f, 0.3f, Struck).Grit(0, 0.5f, 9, 3000, 0.25f)
            .Peal(0.05f, 0.2f, 0.9f, 0.09f, 7, 2).Echo(0.4f)),
        new(RelicTick, 0.16f, take => take.Ratchet(0, 0.01f, 1, 1900, 0.6f).Steel(0, 2350, 0.12f, 0.14f)),
    ];

    /// <summary>
    /// The three RelicStamp clips climb together, the stamp through 220, 250 and 285 Hz and the
    /// chime through notes 15, 17 and 19, so played in order they rise. StarterGift's tones have
    /// equal start and end pitches and so hold still, at about 262 and 392 Hz. MenuClick's wood
    /// would ring for 0.132 seconds; the take cuts it at 0.1 and fades the last 0.02, so it ends
    /// without a snap.
    /// </summary>
    static SoundDesign[] Paperwork =>
    [
        new(RelicStamp + 1, 0.26f, take => take.Stamp(0, 220, 0.7f).Chime(0.01f, Note(15), 0.22f, 0.1f)),
        new(RelicStamp + 2, 0.26f, take => take.Stamp(0, 250, 0.7f).Chime(0.01f, Note(17), 0.22f, 0.1f)),
        new(RelicStamp + 3, 0.26f, take => take.Stamp(0, 285, 0.7f).Chime(0.01f, Note(19), 0.22f, 0.1f)),
        new(Cue.ContractStamp, 0.6f, take => Rustle(take, 0.12f).Stamp(0.12f, 150, 1).Echo(0.35f)),
        new(CodexStamp, 1, take =>
            Rustle(take, 0.16f).Stamp(0.15f, 185, 0.8f).Peal(0.2f, 0.1f, 0.75f, 0.18f, 10, 15).Echo(0.3f)),
        new(BonusReceipt, 0.7f, take => Rustle(take, 0.2f)
            .Ratchet(0, 0.18f, 6, 1500, 0.3f).Steel(0.2f, 2240, 0.4f, 0.25f).Steel(0.27f, 2660, 0.45f, 0.2f)
            .Echo(0.2f)),
        new(RelicReveal, 1.9f, take => take
            .Rush(0, 0.3f, 400, 3000, 2, 0.2f, Rising).Stamp(0.28f, 160, 0.5f)
            .Peal(0.3f, 0.11f, 1.5f, 0.3f, -2, 5, 10, 14, 17)
            .Glitter(0.6f, 0.8f, 14, 0.07f).Echo(0.5f)),
        new(StarterGift, 2.4f, take => take
            .Whoosh(0, 1.7f, 1400, 5200, 0.07f).Tone(0, 2.2f, Note(-9), Note(-9), 0.1f, Swelling)
            .Tone(0.1f, 2.1f, Note(-2), Note(-2), 0.08f, Swelling).Peal(0.15f, 0.19f, 1.5f, 0.16f, 15, 19, 22, 27)
            .Echo(0.6f, 1.6f)),
        new(Cue.MenuClick, 0.1f, take => take.Wood(0, 520, 0.7f)),
        new(Cue.MenuOpen, 0.3f, take => Rustle(take, 0.15f).Wood(0.13f, 330, 0.45f)),
        new(Cue.MenuClose, 0.3f, take => take.Whoosh(0, 0.11f, 2200, 700, 0.2f).Stamp(0.09f, 190, 0.5f)),
        new(Cue.ActionDenied, 0.32f, take =>
            take.Wood(0, 175, 0.7f).Steel(0, 260, 0.05f, 0.12f).Wood(0.11f, 140, 0.7f)),
    ];

    /// <summary>
    /// Starts at 0 whatever the caller does, so seconds is also the moment the paper settles.
    /// Callers put the stamp or knock at about that time: ContractStamp uses 0.12 for both.
    /// </summary>
    static Take Rustle(Take take, float seconds) =>
        take.Whoosh(0, seconds, 1800, 4200, 0.13f).Grit(0, seconds, 10, 4200, 0.16f);
}
