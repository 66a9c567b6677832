using Okey.Client.Look;

namespace Okey.Client.Economy.Levels;

/// <summary>What each explaining alert says: its title, its picture and its lines, by the name that screens ask for it by.</summary>
public static class FeatureAlerts
{
    /// <summary>One alert's words and picture.</summary>
    public sealed record Content(string Title, string Picture, IReadOnlyList<string> Lines);

    public static IReadOnlyDictionary<string, Content> Templates { get; } = new Dictionary<string, Content>
    {
        ["VIPFeaturesAlert"] = new("VIP AYRICALIKLARI", "vip",
        [
            "VIP salonlarında oyna",
            "VIP masalarda otur",
            "Yalnızca VIP üyelere özel hediyeleri gönder",
            "Profilinde ve masada taçlı VIP çerçevenle görün",
            "Seviye sınırı olmadan özel sohbet et",
        ]),
        ["CreateTableRules"] = new("MASA AÇ", "trophy",
        [
            "Altınının yettiği odalardan birini seç",
            "Açtığın masa sana özeldir, masanın sahibi sensin",
            "Arkadaşlarını masana davet edebilirsin",
            "Masa dolmasa da oyunu istediğin zaman başlatabilirsin",
        ]),
        ["JugFeaturesAlert"] = new("ÇÖMLEK", "jug",
        [
            "Her odanın kendi çömleği vardır",
            "Odada oynanan her oyunun girişinden bir pay çömleğe eklenir",
            "Çömlek dolunca üstündeki taşla biten oyuncu çömleği kırar",
            "Çömleği kıran, içindeki bütün altını kazanır",
        ]),
        ["CruseFeaturesAlert"] = new("KÜP", "cruse",
        [
            "Küp bütün odaların ortak ödülüdür",
            "Her odada oynanan oyunların girişinden bir pay küpe eklenir",
            "Küp dolunca okeyle bitenlerden biri onu kırabilir",
            "Küpü kıran, içindeki bütün altını kazanır",
        ]),
    };

    /// <summary>The alert of that name over the current scene, unless one already shows; an unknown name opens nothing.</summary>
    public static VIPFeaturesAlert? Show(string template)
    {
        if (!Templates.TryGetValue(template, out var content))
        {
            Log.Warning("No explaining alert is called " + template + ".");
            return null;
        }
        return Screen.Canvas.Add(new VIPFeaturesAlert(content));
    }

    internal static Sprite PictureOf(Content content) => ArtFiles.Art("objects", content.Picture);
}
