namespace Murvilla.Sdk;

/// <summary>The invented games that the ads and the cross-promotion panels are for.</summary>
public enum PromotedTitle
{
    Plovercrest,
    Thimblecrook,
    Wendlehusk,
    Grobbendale,
    Dashmerle,
    Jibbleworth,
}
