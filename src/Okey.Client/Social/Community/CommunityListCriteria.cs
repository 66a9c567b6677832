using System.Globalization;

namespace Okey.Client.Social.Community;

/// <summary>What a browse of the community asks the server for: a page, the filters and the sort, exactly as the form sends them.</summary>
public sealed class CommunityListCriteria : ZLVBaseObject, IEquatable<CommunityListCriteria>
{
    /// <summary>The sort keys by sort type, with the caption that the sort drop-down shows for each.</summary>
    static readonly (string Sort, string Caption)[] Sorts =
        [("login", "SON GÖRÜNÜM"), ("coin", "ALTIN"), ("xp", "SEVİYE"), ("total_match", "MAÇ SAYISI"), ("win", "BAŞARI ORANI")];

    public int PageIndex { get; set; }

    public string? SessionKey { get; set; }

    public string? UserId { get; set; }

    public CommunityCriteriaSortType SortType { get; set; } = CommunityCriteriaSortType.Login;

    /// <summary>The form's fields in the order they are sent; a null value is not sent.</summary>
    public Dictionary<string, string?> Parameters { get; } = new()
    {
        ["page"] = "0",
        ["gender"] = null,
        ["online"] = null,
        ["vip"] = null,
        ["sort"] = null,
        ["order"] = null,
    };

    /// <summary>The "sort" value of a sort number; none outside the five keys.</summary>
    public static string? SortValueOf(int sortType) => sortType is >= 0 and < 5 ? Sorts[sortType].Sort : null;

    /// <summary>The drop-down's caption of a sort number; empty outside the five keys.</summary>
    public static string CaptionOf(int sortType) => sortType is >= 0 and < 5 ? Sorts[sortType].Caption : "";

    public void SetPage(int pageIndex)
    {
        PageIndex = pageIndex;
        Parameters["page"] = pageIndex.ToString(CultureInfo.InvariantCulture);
    }

    public int GetIntValueForGender() => Parameters.GetValueOrDefault("gender") switch
    {
        "female" => 0,
        "male" => 1,
        _ => -1,
    };

    public int GetIntValueForOnline() => Parameters.GetValueOrDefault("online") == "true" ? 0 : 1;

    public int GetIntValueForVIP() => Parameters.GetValueOrDefault("vip") == "true" ? 0 : 1;

    public string GetStringValueForGender() => Parameters.GetValueOrDefault("gender") switch
    {
        "female" => "KADIN",
        "male" => "ERKEK",
        _ => "HEPSİ",
    };

    public string GetStringValueForOnline() => Parameters.GetValueOrDefault("online") == "true" ? "ÇEVRİMİÇİ" : "HEPSİ";

    public string GetStringValueForVIP() => Parameters.GetValueOrDefault("vip") == "true" ? "VIP" : "HEPSİ";

    /// <summary>Two criteria that would send the same form.</summary>
    public static bool operator ==(CommunityListCriteria? a, CommunityListCriteria? b)
    {
        if (ReferenceEquals(a, b))
            return true;
        if (a is null || b is null || a.Parameters.Count != b.Parameters.Count)
            return false;
        foreach (var (key, value) in a.Parameters)
        {
            if (!b.Parameters.TryGetValue(key, out var other) || !string.Equals(value, other, StringComparison.Ordinal))
                return false;
        }
        return true;
    }

    public static bool operator !=(CommunityListCriteria? a, CommunityListCriteria? b) => !(a == b);

    public override bool Equals(object? obj) => obj is CommunityListCriteria other && Equals(other);

    /// <summary>Identity: a criteria object equals only itself, whatever it holds.</summary>
    public bool Equals(CommunityListCriteria? other) => ReferenceEquals(this, other);

    public override int GetHashCode() => System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(this);
}
