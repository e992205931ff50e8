using System.Numerics;

namespace Tamvoria.Game.Art;

/// <summary>
/// Where a pressable button's parts sit in its box: the face on top, the darker lip showing below
/// it, and a gloss across the face's upper half. The selection ring uses the same corner radius.
/// </summary>
internal readonly record struct ButtonGeometry(Vector2 FaceCentre, Vector2 FaceSize, Vector2 LipCentre, float Radius, Vector2 GlossCentre, Vector2 GlossSize, float GlossRadius)
{
    public static ButtonGeometry For(Vector2 size)
    {
        float lip = Math.Clamp(size.Y * 0.08f, 0.04f, 0.12f);
        var face = new Vector2(size.X, size.Y - lip);
        var faceCentre = new Vector2(0f, lip / 2f);
        float radius = MathF.Min(face.Y * 0.3f, 0.42f);
        float inset = MathF.Min(face.Y * 0.1f, 0.12f);
        var gloss = new Vector2(face.X - (2f * inset), (face.Y / 2f) - inset);
        var glossCentre = faceCentre + new Vector2(0f, (face.Y / 2f) - inset - (gloss.Y / 2f));
        return new ButtonGeometry(faceCentre, face, new Vector2(0f, -lip / 2f), radius, glossCentre, gloss, MathF.Max(0f, radius - inset));
    }
}
