using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;

namespace Tamvoria.Engine.Physics;

/// <summary>
/// Finds the collider under a world point. Where several overlap, the one drawn on top wins: the
/// highest sorting order of the object's sprite renderer, then the one nearest the camera (lowest z),
/// then the newest.
/// </summary>
public static class PointQuery
{
    public static BoxCollider2D? OverlapPoint(Scene scene, Vector2 world)
    {
        ArgumentNullException.ThrowIfNull(scene);
        BoxCollider2D? best = null;
        int bestOrder = 0;
        float bestZ = 0f;
        foreach (Component c in scene.Components)
        {
            if (c is not BoxCollider2D { IsActiveAndEnabled: true } box || !box.Contains(world))
            {
                continue;
            }

            int order = box.Owner.GetComponent<SpriteRenderer>()?.SortingOrder ?? 0;
            float z = box.Owner.Position.Z;
            if (best is null || order > bestOrder || (order == bestOrder && (z < bestZ || (z == bestZ && box.CreationId > best.CreationId))))
            {
                best = box;
                bestOrder = order;
                bestZ = z;
            }
        }

        return best;
    }

    /// <summary>The object under the pointer, through the scene's main camera; null when there is none.</summary>
    public static SceneObject? ObjectUnderPointer(Scene scene)
    {
        ArgumentNullException.ThrowIfNull(scene);
        Camera? camera = scene.MainCamera;
        if (camera is null)
        {
            return null;
        }

        Vector2 pointer = scene.Runtime.Input.PointerPosition;
        Vector3 world = camera.ScreenToWorldPoint(new Vector3(pointer, camera.NearClip));
        return OverlapPoint(scene, new Vector2(world.X, world.Y))?.Owner;
    }
}
