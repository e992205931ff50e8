using Tamvoria.Engine.Audio;
using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Menus;

/// <summary>Starts its object's audio source looping when the scene starts.</summary>
public sealed class BackgroundMusic : Behaviour
{
    protected override void Start()
    {
        if (Owner.GetComponent<AudioSource>() is { } source)
        {
            source.Loop = true;
            source.Play();
        }
    }
}
