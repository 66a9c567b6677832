namespace Okey.Client.Economy.Inventory;

/// <summary>A row of the profile's inventory filter: the category's title in capitals, "TÜMÜ" included.</summary>
/// <remarks>The list closes by hiding its rows, so a row keeps its action while hidden: the next opening must still choose.</remarks>
public sealed class DropDownItemProfil : DropDownItem
{
    public override void SetData(object data)
    {
        if (data is ItemCategoryData category)
            Label.Text = category.Title.ToUpperTR();
    }
}
