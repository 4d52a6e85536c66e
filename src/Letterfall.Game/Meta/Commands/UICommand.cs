namespace Letterfall.Game.Meta.Commands;

/// <summary>A command page without behaviour. The shipped template carries <see cref="UiGmCommand"/> instead.</summary>
public sealed class UICommand : PageBase;
