using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School social studies, five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisIPS : Soal;
