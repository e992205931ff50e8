using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School natural science, five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisIPA : Soal;
