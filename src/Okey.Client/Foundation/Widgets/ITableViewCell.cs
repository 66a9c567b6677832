namespace Okey.Client.Foundation.Widgets;

/// <summary>A row of a <see cref="TableView"/>, filled with one element of its list.</summary>
public interface ITableViewCell
{
    void SetData(object data);
}
