using System.Numerics;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Engine.Rendering;

/// <summary>
/// An orthographic camera looking down +z from its object's position. Screen points are pixels from
/// the bottom-left corner; viewport points run from 0 to 1; z is the distance from the camera.
/// </summary>
public sealed class Camera : Component
{
    public bool IsMain { get; set; } = true;

    /// <summary>Half the visible height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;

    /// <summary>
    /// Half the width the view must always show; on a tall window the camera sees more height instead
    /// of cutting the sides off. 0: height alone decides.
    /// </summary>
    public float MinHalfWidth { get; set; }

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000f;

    public Colour Background { get; set; } = Colour.Black;

    public float Aspect
    {
        get
        {
            (int w, int h) = Runtime.ScreenSize;
            return (float)w / h;
        }
    }

    public float HalfHeight => MathF.Max(OrthographicSize, MinHalfWidth / Aspect);

    public float HalfWidth => HalfHeight * Aspect;

    public Vector3 ScreenToViewportPoint(Vector3 screen)
    {
        (int w, int h) = Runtime.ScreenSize;
        return new Vector3(screen.X / w, screen.Y / h, screen.Z);
    }

    public Vector3 ViewportToScreenPoint(Vector3 viewport)
    {
        (int w, int h) = Runtime.ScreenSize;
        return new Vector3(viewport.X * w, viewport.Y * h, viewport.Z);
    }

    public Vector3 ViewportToWorldPoint(Vector3 viewport)
    {
        Vector3 c = Owner.Position;
        return new Vector3(
            c.X + ((viewport.X - 0.5f) * 2f * HalfWidth),
            c.Y + ((viewport.Y - 0.5f) * 2f * HalfHeight),
            c.Z + viewport.Z);
    }

    public Vector3 WorldToViewportPoint(Vector3 world)
    {
        Vector3 c = Owner.Position;
        return new Vector3(
            ((world.X - c.X) / (2f * HalfWidth)) + 0.5f,
            ((world.Y - c.Y) / (2f * HalfHeight)) + 0.5f,
            world.Z - c.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector3 screen) => ViewportToWorldPoint(ScreenToViewportPoint(screen));

    public Vector3 WorldToScreenPoint(Vector3 world) => ViewportToScreenPoint(WorldToViewportPoint(world));

    /// <summary>World units per screen pixel.</summary>
    public float WorldUnitsPerPixel => 2f * HalfHeight / Runtime.ScreenSize.Height;
}
