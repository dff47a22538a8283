namespace Quenmar.Engine.Graphics;

/// <summary>Properties that one visual shows in place of its material's, which can then stay shared.</summary>
public sealed class Overrides : PropertySet;
