namespace Quenmar.Game.Dragon;

/// <summary>Where so many offers float before the merchant: two rows, closer together as they fill.</summary>
readonly record struct StallLayout(int Offers)
{
    public float BoxWidth => Compact ? 0.53f : 0.62f;

    /// <summary>The widest stall moves aside, clear of what stands next to it.</summary>
    public Vector3 Shift => new(Columns == 4 ? 0.2f : 0, 0, 0);

    bool Compact => Offers > 4;

    int Columns => Offers > 6 ? 4 : Compact ? 3 : 2;

    public Vector3 PlaceOf(int index) =>
        new((Compact ? 0.58f : 0.86f) * (index % Columns - (Columns - 1) / 2f), index < Columns ? 1.8f : 1.34f, 1.22f);
}
