using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Ladders;

/// <summary>The Indonesian ladder: fifteen rungs of general-knowledge questions, easiest first.</summary>
public sealed partial class DaftarSoalMillionaireId : Soal;
