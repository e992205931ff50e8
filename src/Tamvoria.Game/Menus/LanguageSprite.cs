using Tamvoria.Engine.Objects;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Menus;

/// <summary>
/// Shows its object's sprite in the interface language, every frame, like a row of the main menu's
/// language sprites; used where the object is not always active, which such a row must be.
/// </summary>
public sealed class LanguageSprite : Behaviour
{
    public Sprite? spriteIndo;
    public Sprite? spriteEng;

    protected override void Update()
    {
        if (Owner.GetComponent<SpriteRenderer>() is not { } renderer)
        {
            return;
        }

        switch (LanguageSetting.language)
        {
            case "Indonesia":
                renderer.Sprite = spriteIndo;
                break;
            case "English":
                renderer.Sprite = spriteEng;
                break;
        }
    }
}
