using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Presentation;

/// <summary>
/// Pins an object to a viewport point of a camera, then adds offsets; the final z is the camera's
/// near-clip distance used as a world coordinate, as the corner buttons have always been placed.
/// </summary>
internal static class ViewportAnchor
{
    public static void Place(SceneObject target, Camera? camera, float vx, float vy, float dx, float dy) =>
        Place(target, camera, vx, vy, dx, y => y + dy);

    /// <summary>The bottom corners add 0.7 to y in double precision before narrowing back.</summary>
    public static void PlaceBottom(SceneObject target, Camera? camera, float vx, float dx) =>
        Place(target, camera, vx, 0f, dx, static y => (float)(y + 0.7));

    private static void Place(SceneObject target, Camera? camera, float vx, float vy, float dx, Func<float, float> offsetY)
    {
        Camera cam = camera ?? target.Scene.MainCamera ?? throw new InvalidOperationException($"'{target.Name}' has no camera to anchor to.");
        float near = cam.NearClip;
        target.Position = cam.ViewportToWorldPoint(new Vector3(vx, vy, near));
        Vector3 placed = target.Position;
        target.Position = new Vector3(placed.X + dx, offsetY(placed.Y), cam.NearClip);
    }
}
