using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>A button's gradient and label colour.</summary>
internal readonly record struct ButtonLook(Colour Top, Colour Bottom, Colour Text)
{
    public static ButtonLook For(ButtonStyle style) => style switch
    {
        ButtonStyle.Primary => new(Palette.Primary, Palette.PrimaryBottom, Palette.ButtonText),
        ButtonStyle.Secondary => new(Palette.Secondary, Palette.SecondaryBottom, Palette.ButtonText),
        ButtonStyle.Answer => new(Palette.Answer, Palette.AnswerBottom, Palette.ButtonText),
        ButtonStyle.Right => new(Palette.Right, Palette.RightBottom, Palette.ButtonText),
        ButtonStyle.Wrong => new(Palette.Wrong, Palette.WrongBottom, Palette.ButtonText),
        ButtonStyle.Gold => new(Palette.Gold, Palette.GoldDeep, Palette.TextDark),
        _ => throw new ArgumentOutOfRangeException(nameof(style), style, null),
    };

    /// <summary>A look for any fill colour: a slightly darker bottom and whichever text reads better.</summary>
    public static ButtonLook Of(Colour fill) => new(fill, Tints.Darken(fill, 0.18f), Contrast.InkOn(fill));

    /// <summary>The solid lip under the face that makes the button look pressable.</summary>
    public Colour Lip => Tints.Darken(Bottom, 0.32f);
}
