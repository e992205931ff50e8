using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School mathematics quiz, five levels of twenty questions.</summary>
public sealed partial class DaftarSoalKuisMatematika : Soal;
