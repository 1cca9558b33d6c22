namespace Murvilla.Services;

/// <summary>The ids of the front end's four ad units.</summary>
public sealed record AdmobId(
    string ADMOB_INTERTITIAL_AD_ID, string ADMOB_2ndINTERTITIAL_AD_ID, string ADMOB_REWARDED_AD_ID, string ADMOB_2ndREWARDED_AD_ID);
