using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>Computer and internet basics quiz, five levels of twenty questions.</summary>
public sealed partial class DaftarSoalKuisTeknologi : Soal;
