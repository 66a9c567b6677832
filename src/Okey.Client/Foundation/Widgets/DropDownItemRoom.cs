namespace Okey.Client.Foundation.Widgets;

/// <summary>A row of a drop-down list of rooms: the room's title in capitals.</summary>
public sealed class DropDownItemRoom : DropDownItem
{
    public override void SetData(object data)
    {
        if (data is Room room)
            Label.Text = room.Title.ToUpperTR();
    }
}
