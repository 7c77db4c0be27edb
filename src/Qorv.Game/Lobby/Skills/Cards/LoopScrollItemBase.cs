namespace Qorv.Game.Lobby;

/// <summary>A cell of a list that recycles its cells.</summary>
public abstract class LoopScrollItemBase : Component, IListCell
{
    /// <summary>The list's callback, raised with the cell that was used.</summary>
    public Action<object>? OnClickScrollItemCallEvent;

    /// <summary>Binds the cell to a row.</summary>
    public abstract void ScrollCellContent(object? obj);

    void IListCell.Join(Action<object>? clicked) => OnClickScrollItemCallEvent = clicked;

    void IListCell.Bind(object item) => ScrollCellContent(item);
}
