namespace Okey.Client.Foundation.Widgets;

/// <summary>A row of a <see cref="Dropdown"/>, made by its row template and filled with one element of its list.</summary>
public interface IDropdownItem
{
    void SetData(object data);

    /// <summary>The last row has no line under it.</summary>
    void HideSeperator();

    /// <summary>What choosing the row does.</summary>
    void SetAction(Action action);

    void SetIndex(int index);

    int GetIndex();
}
