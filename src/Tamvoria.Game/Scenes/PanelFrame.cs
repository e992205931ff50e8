using Tamvoria.Engine.Rendering;

namespace Tamvoria.Game.Scenes;

/// <summary>The names and looks of a menu panel's frame: its root, face, title and close button.</summary>
internal sealed record PanelFrame(string Root, string Face, string Title, string Close, (string Id, string En) TitleText, Colour Accent);
