/*
 * Fills a scrolling column with a PresentationItem for each announcement that PromoManager holds,
 * waiting for the list if the panel opens before it has loaded.
 */
namespace Okey.Client.Economy.News;

/// <summary>The announcements list, one row for each announcement that the server has for the player.</summary>
public sealed class PresentationPanel : NewsPanel
{
    const double Retry = 1;

    readonly Column presentationsContent;

    public PresentationPanel() : base((1280, 760)) =>
        Body.Add(new ScrollView(presentationsContent = new Column(14)).Fill(40, 132, 40, 40));

    public IEnumerable<PresentationItem> Rows => presentationsContent.Children.OfType<PresentationItem>();

    protected override void OnStart()
    {
        AudioManager.Instance?.PlaySound(AudioType.DiscountPopup);
        base.OnStart();
        LayOutWhenLoaded();
    }

    void LayOutWhenLoaded()
    {
        // Looks again after Retry seconds while the list is null. An empty list is not null: it
        // ends the wait with the title and no rows. Nothing is scheduled after the rows are added,
        // so they are added once.
        if (PromoManager.Instance?.Presentations is not { } presentations)
        {
            After(Retry, LayOutWhenLoaded);
            return;
        }
        foreach (var presentation in presentations.Data)
            presentationsContent.Add(new PresentationItem()).SetData(presentation);
        Body.Title.Text = "DUYURULAR";
    }
}
