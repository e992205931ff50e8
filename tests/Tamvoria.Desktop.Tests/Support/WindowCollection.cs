namespace Tamvoria.Desktop.Tests.Support;

/// <summary>The window tests share one virtual display and run one at a time on it.</summary>
[CollectionDefinition(Name)]
public sealed class WindowCollection : ICollectionFixture<VirtualDisplay>
{
    public const string Name = "window";
}
