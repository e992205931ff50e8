using Tamvoria.Engine.Objects;

namespace Tamvoria.Game.Presentation;

/// <summary>Kept for scenes that still carry it; it does nothing.</summary>
public sealed class AdmobDisableTemporary : Behaviour;
