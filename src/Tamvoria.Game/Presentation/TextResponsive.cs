using System.Numerics;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Presentation;

/// <summary>Stretches its object vertically by the screen's width-to-height ratio when its scene starts.</summary>
public sealed class TextResponsive : Behaviour
{
    public Vector2 scaleOnRatio1 = new(0.1f, 0.1f);
    private SceneObject? myTrans;
    private float widthHeightRatio;

    public float WidthHeightRatio => widthHeightRatio;

    protected override void Start()
    {
        myTrans = Owner;
        SetScale();
    }

    private void SetScale()
    {
        (int w, int h) = Runtime.ScreenSize;
        widthHeightRatio = (float)w / (float)h;
        myTrans!.LocalScale = new Vector3(scaleOnRatio1.X, widthHeightRatio * scaleOnRatio1.Y, 1f);
    }
}
