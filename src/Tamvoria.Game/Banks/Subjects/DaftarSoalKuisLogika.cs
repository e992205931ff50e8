using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>Logic and lateral-thinking questions: traps, patterns, kinship and calendar puzzles, riddles; five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisLogika : Soal;
