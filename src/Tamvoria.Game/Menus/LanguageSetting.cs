using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Menus;

/// <summary>The interface language: "Indonesia" or "English".</summary>
public sealed class LanguageSetting : Behaviour
{
    public static string language = "English";
}
