namespace Letterfall.Game.Game.Generation;

/// <summary>The ways to lay one word.</summary>
public enum LayoutMode
{
    /// <summary>Along the top of the stacks.</summary>
    HorizontalDrop,

    /// <summary>Along a row, lifting what was there.</summary>
    HorizontalInsert,

    /// <summary>Within one column, lifting what was there.</summary>
    VerticalInsert,

    /// <summary>As a new column, pushing the others aside.</summary>
    VerticalDevide,
}
