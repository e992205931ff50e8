using System.Numerics;
using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Physics;
using Tamvoria.Engine.Rendering;
using Tamvoria.Engine.Scenes;
using Tamvoria.Game.Art;
using Tamvoria.Game.Menus;
using Tamvoria.Game.Presentation;

namespace Tamvoria.Game.Scenes;

/// <summary>
/// Helpers of the menu scenes: objects that show their sprite in the interface language, and
/// buttons pinned to a corner of the window.
/// </summary>
internal static class MenuKit
{
    public static bool Indonesian => LanguageSetting.language == "Indonesia";

    public static string Pick((string Id, string En) words) => Indonesian ? words.Id : words.En;

    /// <summary>
    /// A sprite object drawn in the interface language, switched every frame by its own
    /// <see cref="LanguageSprite"/>; for objects on pages that are not always active.
    /// </summary>
    public static SceneObject Bilingual(Scene scene, string name, (string Id, string En) words, Func<string, Sprite> make, Vector2 at, int order, SceneObject? parent = null, bool tappable = false)
    {
        (Sprite id, Sprite en) = Both(words, make);
        SceneObject obj = SceneKit.Sprite(scene, name, Indonesian ? id : en, at, order, parent);
        obj.AddComponent(new LanguageSprite { spriteIndo = id, spriteEng = en });
        if (tappable)
        {
            obj.AddComponent(new BoxCollider2D { Size = Vector2.Max(id.Size, en.Size) });
        }

        return obj;
    }

    /// <summary>
    /// A sprite object for a row of the main menu's language sprites; the menu switches it every
    /// frame, so it must stay active (the panels slide, they are never switched off).
    /// </summary>
    public static MainMenu.SpritesMultilanguage Row(Scene scene, string name, (string Id, string En) words, Func<string, Sprite> make, Vector2 at, int order, SceneObject parent, bool tappable = false)
    {
        (Sprite id, Sprite en) = Both(words, make);
        SceneObject obj = SceneKit.Sprite(scene, name, Indonesian ? id : en, at, order, parent);
        if (tappable)
        {
            obj.AddComponent(new BoxCollider2D { Size = Vector2.Max(id.Size, en.Size) });
        }

        return new MainMenu.SpritesMultilanguage { spriteName = name, spriteIndo = id, spriteEng = en };
    }

    public static Func<string, Sprite> Label(string spriteName, float size, Colour colour, bool bold = false, float wrapWidth = 0f) =>
        text => Sprites.Label(spriteName, text, size, colour, bold, wrapWidth);

    /// <summary>A button kept at a corner of the window, whatever its shape, as the corner buttons of play are.</summary>
    public static SceneObject CornerButton(Scene scene, string name, Sprite sprite, Position.Positioning corner, float xMargin, float yMargin, int order, SceneObject? parent = null)
    {
        SceneObject button = SceneKit.Button(scene, name, sprite, Vector2.Zero, order, parent);
        button.AddComponent(new Position { position = corner, x_margin = xMargin, y_margin = yMargin });

        // Where the first GUI pass will put it, so the first frame already draws it there.
        float vx = corner is Position.Positioning.TOP_RIGHT or Position.Positioning.BOTTOM_RIGHT ? 1f : 0f;
        float vy = corner is Position.Positioning.TOP_LEFT or Position.Positioning.TOP_RIGHT ? 1f : 0f;
        ViewportAnchor.Place(button, null, vx, vy, xMargin, yMargin);
        return button;
    }

    private static (Sprite Id, Sprite En) Both((string Id, string En) words, Func<string, Sprite> make) => (make(words.Id), make(words.En));
}
