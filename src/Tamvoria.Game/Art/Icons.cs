using System.Numerics;
using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Art;

/// <summary>The shapes of an icon inside a square box, for putting on buttons, badges or alone.</summary>
public static class Icons
{
    /// <param name="icon">Which icon; <see cref="Icon.None"/> draws nothing.</param>
    /// <param name="centre">The centre of the icon's box.</param>
    /// <param name="size">The side of the icon's square box; every shape stays inside it.</param>
    /// <param name="ink">The icon's colour (flags keep their own).</param>
    /// <param name="paper">The colour the icon sits on, used for holes such as the lock's keyhole.</param>
    public static IReadOnlyList<Shape> Draw(Icon icon, Vector2 centre, float size, Colour ink, Colour paper)
    {
        var pen = new IconPen(centre, size, ink, paper);
        Action<IconPen>? draw = icon switch
        {
            Icon.None => null,
            Icon.Close => MarkIcons.Close,
            Icon.Check => MarkIcons.Check,
            Icon.Cross => MarkIcons.Cross,
            Icon.Back => MarkIcons.Back,
            Icon.Next => MarkIcons.Next,
            Icon.Previous => MarkIcons.Previous,
            Icon.Play => MarkIcons.Play,
            Icon.Info => MarkIcons.Info,
            Icon.Settings => ObjectIcons.Settings,
            Icon.Share => ObjectIcons.Share,
            Icon.Power => ObjectIcons.Power,
            Icon.Speaker => ObjectIcons.Speaker,
            Icon.Music => ObjectIcons.Music,
            Icon.Trophy => ObjectIcons.Trophy,
            Icon.Lock => ObjectIcons.Lock,
            Icon.Flag => ObjectIcons.Flag,
            Icon.FlagIndonesia => FlagIcons.Indonesia,
            Icon.FlagEnglish => FlagIcons.English,
            Icon.Mail => LinkIcons.Mail,
            Icon.Star => LinkIcons.Star,
            Icon.Apps => LinkIcons.Apps,
            Icon.People => LinkIcons.People,
            _ => throw new ArgumentOutOfRangeException(nameof(icon), icon, null),
        };
        draw?.Invoke(pen);
        return pen.Shapes;
    }
}
