using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School chemistry quiz, five levels of twenty questions.</summary>
public sealed partial class DaftarSoalKuisKimia : Soal;
