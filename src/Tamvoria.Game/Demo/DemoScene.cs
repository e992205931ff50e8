using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Engine.UI;

namespace Tamvoria.Game.Demo;

/// <summary>A small scene that shows the engine working: a button, a counter and a title.</summary>
public static class DemoScene
{
    public const string Name = "demo";

    public static SceneDefinition Definition(int buildIndex) => new(Name, buildIndex, Build);

    private static void Build(Scene scene)
    {
        SceneObject cameraObject = scene.CreateObject("Main Camera");
        cameraObject.Position = new Vector3(0, 0, -10);
        cameraObject.AddComponent(new Camera { Background = Colour.FromHex("#2B2250"), MinHalfWidth = 8f });

        SceneObject button = scene.CreateObject("demo_button");
        var sprite = new Sprite("demo_button", new Vector2(4f, 1.4f),
        [
            new RectShape(Vector2.Zero, new Vector2(4f, 1.4f), Colour.FromHex("#FFB547")) { CornerRadius = 0.4f, FillBottom = Colour.FromHex("#FF8A3D") },
            new TextShape("Tap me", Vector2.Zero, 0.6f, Colour.White) { Bold = true },
        ]);
        button.AddComponent(new SpriteRenderer { Sprite = sprite, SortingOrder = 1 });
        button.AddComponent(new BoxCollider2D { Size = sprite.Size });

        SceneObject canvasObject = scene.CreateObject("Canvas");
        canvasObject.AddComponent<Canvas>();
        SceneObject text = scene.CreateObject("count_text", canvasObject);
        text.AddComponent(new RectTransform { AnchoredPosition = new Vector2(0, -220), SizeDelta = new Vector2(600, 80) });
        UiText countText = text.AddComponent(new UiText { FontSize = 40, Colour = Colour.White });

        SceneObject logic = scene.CreateObject("demo");
        logic.AddComponent(new DemoCounter { CountText = countText });
    }
}
