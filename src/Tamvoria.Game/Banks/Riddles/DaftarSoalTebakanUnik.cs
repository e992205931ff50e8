using Tamvoria.Game.Quiz;

namespace Tamvoria.Game.Banks.Riddles;

/// <summary>The riddle bank: forty levels of ten tebak-tebakan, the game's main content.</summary>
public sealed partial class DaftarSoalTebakanUnik : Soal;
