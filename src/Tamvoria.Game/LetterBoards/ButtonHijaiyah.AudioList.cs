using Tamvoria.Engine.Audio;

namespace Tamvoria.Game.LetterBoards;

public sealed partial class ButtonHijaiyah
{
    /// <summary>One letter's sound and the name of the object whose tap plays it.</summary>
    public sealed class AudioList
    {
        public string name = string.Empty;

        public AudioClip? audioName;
    }
}
