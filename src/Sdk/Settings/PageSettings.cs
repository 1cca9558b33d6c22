namespace Murvilla.Sdk;

/// <summary>The web pages that buttons open.</summary>
public sealed class PageSettings
{
    public string Privacy { get; set; } = "https://example.com/murvilla/privacy";
    public string Terms { get; set; } = "https://example.com/murvilla/terms";

    /// <summary>This game's own store page.</summary>
    public string Store { get; set; } = "https://example.com/store/murvilla";

    /// <summary>The store page of a promoted game; "{title}" stands for its name.</summary>
    public string Promoted { get; set; } = "https://example.com/store/{title}";

    public string StorePageOf(string title) => Promoted.Replace("{title}", title.ToLowerInvariant());
}
