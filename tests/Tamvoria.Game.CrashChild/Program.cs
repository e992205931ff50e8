namespace Tamvoria.Game.CrashChild;

/// <summary>
/// A copy of the game for tests that need a second process: <c>&lt;preference file&gt;</c> plays a
/// round and runs until it is killed; <c>&lt;preference file&gt; &lt;preset&gt; &lt;scene&gt;</c> starts
/// the scene in the preset's state and takes commands on its standard input.
/// </summary>
public static class Program
{
    public static int Main(string[] args)
    {
        switch (args.Length)
        {
            case 1:
                return SaveThenRunFrames.Run(args[0]);
            case 3:
                return CommandedCopy.Run(args[0], args[1], args[2]);
            default:
                Console.Error.WriteLine("usage: Tamvoria.Game.CrashChild <preference file> [<preset> <scene>]");
                return 2;
        }
    }
}
