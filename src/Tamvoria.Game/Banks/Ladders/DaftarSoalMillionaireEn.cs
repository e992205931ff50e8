using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Ladders;

/// <summary>The English ladder: fifteen rungs of general-knowledge questions, easiest first.</summary>
public sealed partial class DaftarSoalMillionaireEn : Soal;
