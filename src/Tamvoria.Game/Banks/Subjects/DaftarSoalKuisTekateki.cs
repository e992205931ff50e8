using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>Riddles and word-play puzzles (tebak-tebakan) whose right option is the joke answer; five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisTekateki : Soal;
