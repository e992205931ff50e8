using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School physics quiz, five levels of twenty questions.</summary>
public sealed partial class DaftarSoalKuisFisika : Soal;
