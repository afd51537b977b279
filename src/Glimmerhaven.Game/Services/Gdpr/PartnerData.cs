namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>A data partner as the consent screen lists it: under analytics if it is one, else under ads.</summary>
internal readonly record struct PartnerData(string PartnerName, string PartnerPolicyLink, bool IsAnalyticsPartner);
