using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>Indonesian language and literature, five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisBahasa : Soal;
