using System.Runtime.Versioning;

// The desktop backend and these tests of it run on Linux, with X11 tools.
[assembly: SupportedOSPlatform("linux")]
