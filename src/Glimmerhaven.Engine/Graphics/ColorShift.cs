namespace Glimmerhaven.Engine.Graphics;

/// <summary>Turns a material's colour into another as one of its numbers rises from 0 to <paramref name="FullAt"/>.</summary>
public sealed record ColorShift(PropertyId Property, float FullAt, Color To);
