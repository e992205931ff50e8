using BenchmarkDotNet.Attributes;
using Tamvoria.Game.Quiz;

namespace Tamvoria.Bench;

/// <summary>Building the riddle bank through the factory, as the play screen does at every start.</summary>
[MemoryDiagnoser]
public class RiddleBankBench
{
    private readonly MySoal _factory = new();

    [Benchmark]
    public Soal? BuildRiddleBank() => _factory.createSoal("Tebaktebakan");
}
