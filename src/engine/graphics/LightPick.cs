namespace Quenmar.Engine.Graphics;

/// <summary>Chooses the lights that one object is drawn with.</summary>
public static class LightPick
{
    public const int Capacity = 8;

    /// <summary>A light that is known for its shadows would be missed more than its strength says.</summary>
    const float CasterPreference = 4;

    /// <summary>Fills <paramref name="picked"/> with indices of lights, strongest first, and gives how many.</summary>
    public static int Strongest(ReadOnlySpan<DrawLight> lights, in Box bounds, Span<int> picked)
    {
        Span<float> strengths = stackalloc float[picked.Length];
        int count = 0;
        for (int i = 0; i < lights.Length; i++)
        {
            float strength = lights[i].Reach(bounds) * (lights[i].Caster is null ? 1 : CasterPreference);
            int place = count;
            while (place > 0 && strengths[place - 1] < strength)
                place--;
            if (strength <= 0 || place == picked.Length)
                continue;
            count = Math.Min(count + 1, picked.Length);
            picked[place..(count - 1)].CopyTo(picked[(place + 1)..]);
            strengths[place..(count - 1)].CopyTo(strengths[(place + 1)..]);
            (picked[place], strengths[place]) = (i, strength);
        }
        return count;
    }
}
