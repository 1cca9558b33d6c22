/*
 * Records ad revenue as journal entries; it asks for no hold and has no start step.
 */
namespace Murvilla.Sdk;

sealed class OfflineAttribution(AnalyticsJournal journal) : IAttribution
{
    public void AdRevenue(string platform, string currency, decimal revenue, string network) => journal.Write(
        "attribution", "ad_revenue", ("platform", platform), ("currency", currency), ("revenue", revenue), ("network", network));
}
