using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School biology, five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisBiologi : Soal;
