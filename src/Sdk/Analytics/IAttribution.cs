namespace Murvilla.Sdk;

/// <summary>The attribution service, which is told what the ads earn.</summary>
public interface IAttribution
{
    void AdRevenue(string platform, string currency, decimal revenue, string network);
}
