using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Subjects;

/// <summary>School history: archipelago kingdoms to the republic, legends and world history, five levels of twenty.</summary>
public sealed partial class DaftarSoalKuisSejarah : Soal;
