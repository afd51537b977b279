/*
 * Writes attribution connections and conversion values to the services journal instead of sending
 * them anywhere. Consent and connection are held by each Connection, and GetInstance makes a new
 * one at every call, so the caller must keep the one it has set up.
 */
using Glimmerhaven.Game.Services.Platform;

namespace Glimmerhaven.Desktop.Services;

/// <summary>Stands in for install attribution: it journals its connections and values, for a player who opted in.</summary>
internal sealed class JournalAttribution(ServicesJournal journal) : IAttributionSdk
{
    public IAttributionInstance GetInstance(string sdkKey) => new Connection(journal);

    private sealed class Connection(ServicesJournal journal) : IAttributionInstance
    {
        private const string Service = "attribution";

        private bool _optedIn;
        private bool _connected;
        private AttributionAppStore _store;
        private IReadOnlyList<string> _optOutParameters = [];

        public void OptIn() => _optedIn = true;

        public void OptOut() => _optedIn = false;

        public void SetAppStore(AttributionAppStore store) => _store = store;

        /// <summary>
        /// Copied, so later changes to the caller's list do not show in the journal.
        /// </summary>
        public void SetOptOutParameters(IReadOnlyList<string> parameters) => _optOutParameters = [.. parameters];

        public void Connect()
        {
            // Set even without consent: after Connect and then OptIn, values are journalled though
            // no connection line was.
            _connected = true;
            if (_optedIn)
                journal.Write(Service, $"connected from {_store}, without {string.Join(", ", _optOutParameters)}");
        }

        public void UpdatePostbackConversionValue(int value, string coarseValue)
        {
            if (_connected && _optedIn)
                journal.Write(Service, $"conversion value {value} {coarseValue}");
        }
    }
}
