using System.Globalization;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Economy.News;

/// <summary>The home screen's announcements button's mark: lit with the number of announcements while there are any.</summary>
public sealed class PresentationBtn : ZLVBaseBehaviour
{
    Badge? NotifCount;

    public PresentationBtn()
    {
        Size = (46, 46);
        PassesHits = true;
    }

    public int Count { get; private set; }

    public void SetData(int count)
    {
        Count = count;
        NotifCount?.Destroy();
        NotifCount = count == 0 ? null : Add(new Badge(count.ToString(CultureInfo.InvariantCulture)).Centred());
    }
}
