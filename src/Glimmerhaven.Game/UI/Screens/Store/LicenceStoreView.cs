namespace Glimmerhaven.Game.UI.Screens.Store;

/// <summary>The page of licences, each card listing the goods it lets the store sell.</summary>
internal sealed class LicenceStoreView : StoreView;
