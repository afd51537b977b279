/*
 * Supplies the attribution keys as read-only properties, with the iOS one separate.
 */
namespace Glimmerhaven.Game.Services;

internal static class ServiceSettings
{
    public static string AttributionKeyIos => "";
    public static string AttributionKey => "";
}
