using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>Inventors and discoveries: who found what, when and where; five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisTokoh : Soal;
