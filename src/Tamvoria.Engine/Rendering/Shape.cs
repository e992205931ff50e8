using System.Numerics;

namespace Tamvoria.Engine.Rendering;

/// <summary>
/// One element of a sprite's drawing, in the sprite's own units (world units for world sprites,
/// canvas units for UI images), centred on the sprite's origin, y up.
/// </summary>
public abstract record Shape;
