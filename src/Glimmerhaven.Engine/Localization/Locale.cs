namespace Glimmerhaven.Engine.Localization;

/// <summary>A language that the texts come in, named by a code such as "en" or "pt-BR".</summary>
public sealed record Locale(string Code);
