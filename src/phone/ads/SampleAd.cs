namespace Brimdash.Phone.Ads;

/// <summary>An advertisement for something that does not exist, from content/Phone/SampleAds.json.</summary>
internal sealed record SampleAd(string Name, string Slogan, Color Top, Color Bottom, VectorIcon Emblem)
{
    private static int served;

    /// <summary>The samples take turns.</summary>
    public static SampleAd Next()
    {
        var samples = Content.Require<SampleAd[]>("Phone/SampleAds");
        return samples[served++ % samples.Length];
    }
}
