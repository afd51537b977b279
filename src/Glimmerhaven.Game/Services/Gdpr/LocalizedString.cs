namespace Glimmerhaven.Game.Services.Gdpr;

/// <summary>One text of the consent screen in one language, named as the engine names the system's language.</summary>
internal readonly record struct LocalizedString(string Language, string StringKey, string? StringValue);
