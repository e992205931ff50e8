using System.Numerics;
using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Gui;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// Small helpers the scene files share: a camera that keeps the 16-unit width on tall windows, sprite
/// objects, tappable buttons and texts on a canvas placed in world units (80 canvas units each, the
/// same scale as the world at every window size, so texts stay on their buttons).
/// </summary>
internal static class SceneKit
{
    public const float CanvasUnitsPerWorldUnit = 80f;

    public static Camera AddCamera(Scene scene, Colour background)
    {
        SceneObject obj = scene.CreateObject("Main Camera");
        obj.Position = new Vector3(0f, 0f, -10f);
        return obj.AddComponent(new Camera { OrthographicSize = 5f, MinHalfWidth = 8f, NearClip = 0.3f, Background = background });
    }

    public static SceneObject Sprite(Scene scene, string name, Sprite sprite, Vector2 at, int order, SceneObject? parent = null)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.LocalPosition = new Vector3(at, 0f);
        obj.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = order });
        return obj;
    }

    /// <summary>A sprite with a collider of its size, so taps find it by name.</summary>
    public static SceneObject Button(Scene scene, string name, Sprite sprite, Vector2 at, int order, SceneObject? parent = null)
    {
        SceneObject obj = Sprite(scene, name, sprite, at, order, parent);
        obj.AddComponent(new BoxCollider2D { Size = sprite.Size });
        return obj;
    }

    /// <summary>A canvas object; put it under a world object to hide its texts with that object.</summary>
    public static SceneObject Canvas(Scene scene, string name, SceneObject? parent = null, int order = 0)
    {
        SceneObject obj = scene.CreateObject(name, parent);
        obj.AddComponent(new Canvas { SortingOrder = order });
        return obj;
    }

    /// <summary>A UI text centred on a world point, sized in world units.</summary>
    public static UiText Text(Scene scene, SceneObject canvas, string name, Vector2 worldCentre, Vector2 worldSize, int fontSize, Colour colour, bool bold = false, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        SceneObject obj = scene.CreateObject(name, canvas);
        obj.AddComponent(new RectTransform
        {
            AnchoredPosition = worldCentre * CanvasUnitsPerWorldUnit,
            SizeDelta = worldSize * CanvasUnitsPerWorldUnit,
        });
        return obj.AddComponent(new UiText { FontSize = fontSize, Colour = colour, Bold = bold, Alignment = alignment, WordWrap = true });
    }

    public static AudioSource Audio(SceneObject obj, AudioClip? clip = null) => obj.AddComponent(new AudioSource { Clip = clip });
}
