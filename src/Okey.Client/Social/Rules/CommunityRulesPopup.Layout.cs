/*
 * Holds the text of the rules and builds the pop-up's nodes from it. Build runs once, from the
 * constructor, and sets the content panel that OnStart and Close slide, so it must come before
 * either.
 */
using Okey.Client.Look;
using Okey.Client.Look.Widgets;

namespace Okey.Client.Social.Rules;

public sealed partial class CommunityRulesPopup
{
    /// <summary>The rules, a heading and its text each.</summary>
    static readonly (string Heading, string Text)[] Rules =
    [
        ("Saygı", "Masadaki ve sohbetteki herkese saygılı ol. Küfür, hakaret, aşağılama ve tehdit içeren mesajlar yasaktır."),
        ("Sohbet", "Argo ve uygunsuz mesaj gönderenler uyarılır; devam edenlere belirli bir süre sohbet cezası verilir."),
        ("Adil oyun", "Hile yapmak, oyunu bozmak için masada beklemek ya da başka oyuncularla anlaşarak oynamak yasaktır."),
        ("Kullanıcı adı ve resim", "Kullanıcı adın ve profil resmin genel ahlaka uygun olmalı, başkasını taklit etmemelidir."),
        ("Kişisel bilgiler", "Telefon numarası, adres ya da şifre gibi kişisel bilgilerini hiç kimseyle paylaşma."),
        ("Ticaret", "Altın, elmas veya hesap alım satımı teklif etmek ve dışarıdan satış yapmak yasaktır."),
        ("Şikayet", "Kurallara uymayan oyuncuları profilindeki ŞİKAYET ET düğmesiyle bildirebilirsin. Her şikayet incelenir."),
        ("Yaptırımlar", "Kuralları çiğneyen hesaplar uyarılabilir, sohbetten uzaklaştırılabilir veya oyundan süreli ya da süresiz çıkarılabilir."),
    ];

    Panel content = null!;

    void Build()
    {
        this.Fill().Blocking();
        Add(new Solid(Surfaces.Dimmer).Fill());
        Add(content = new Panel("TOPLULUK KURALLARI", (1200, 860), Close, headerHeight: 104).Centred());
        var column = new Column(20) { Align = Anchor.TopLeft, Padding = (0, 8) };
        foreach (var (heading, text) in Rules)
        {
            // Turkish upper case turns i into İ, as in "KİŞİSEL BİLGİLER", where the invariant
            // rules would give a plain I.
            column.Add(new Label(heading.ToUpperTR(), Fonts.Heading.In(Theme.GoldLight).Left).FullWidth(44));
            // The height is fixed and does not follow the text, so a longer rule needs a larger
            // number here. Eight rules take 8 × 120 plus 15 gaps of 20, or 1260, against a view
            // 568 high, hence the scrolling.
            column.Add(new Label(text, Fonts.Body.In(Theme.Ivory).Left.Wrapped).FullWidth(76));
        }
        // Added before the scroll view to lie beneath the text. The bottom inset of 140 clears the
        // button, whose top is at 28 + 96 = 124.
        content.Add(new Image(Surfaces.Field()) { Stretches = true }.Fill(40, 128, 40, 140));
        content.Add(new ScrollView(column).Clipping().Fill(64, 140, 64, 152));
        content.Add(new GameButton("ANLADIM", Hue.Green, Close, ArtFiles.Glyph("check")).Sized(340, 96).Pin(Anchor.Bottom, 0, 28));
    }
}
