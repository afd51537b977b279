using Glimmerhaven.Game.Core.Events;
using Glimmerhaven.Game.Core.Saving;

namespace Glimmerhaven.Game.Missions.Cars;

/// <summary>
/// The cars that the player owns and the one they drive, kept in the save. Every player owns the initial car, and each
/// new selection is announced on a channel.
/// </summary>
internal sealed class CarController : Singleton<CarController>
{
    public const string TableName = DataSaver.PlayerTable;
    public const string EntryID = DataSaver.PlayerEntry;
    public const string OwnedCarsValueID = "PlayerOwnedCars";
    public const string SelectedCarValueID = "PlayerSelectedCar";

    /// <summary>Every car there is, as the shop lists them.</summary>
    internal required CarStoreElementSO[] _cars;
    internal required CarStoreElementSO _initialCar;
    internal required VoidEventChannelSO _newCarSelectedEvent;

    private List<string>? _ownedCars;
    private string? _selectedCar;

    /// <summary>Adds a car to those owned; false for none or one owned already.</summary>
    public bool UnlockCar(CarStoreElementSO? car)
    {
        _ownedCars ??= [];
        if (car is null || _ownedCars.Contains(car.CarID))
            return false;
        _ownedCars.Add(car.CarID);
        return true;
    }

    /// <summary>Makes an owned car the one driven; false for none, the one driven already, or one not owned.</summary>
    public bool SelectCar(CarStoreElementSO? car)
    {
        if (car is null || car.CarID == _selectedCar || !IsCarOwned(car))
            return false;
        _selectedCar = car.CarID;
        _newCarSelectedEvent.RaiseEvent();
        return true;
    }

    public CarStoreElementSO? GetSelectedCar() => Array.Find(_cars, car => car.CarID == _selectedCar);

    public CarStoreElementSO[] GetCars() => _cars;

    public bool IsCarSelected(CarStoreElementSO car) => car.CarID == _selectedCar;

    public bool IsCarOwned(CarStoreElementSO car) => _ownedCars?.Contains(car.CarID) == true;

    protected override void OnCreate()
    {
        base.OnCreate();
        DataSaver.OnDataLoaded.Add(OnDataLoaded);
        DataSaver.OnDataSave.Add(OnDataSave);
    }

    protected override void OnFirstFrame()
    {
        if (_ownedCars is not { Count: > 0 })
            SetUpInitialCar();
    }

    private void SetUpInitialCar()
    {
        UnlockCar(_initialCar);
        if (string.IsNullOrEmpty(_selectedCar))
            SelectCar(_initialCar);
    }

    private void OnDataLoaded()
    {
        DataSaver saver = DataSaver.Instance;
        if (saver.TryGetData(TableName, EntryID, OwnedCarsValueID, out List<string>? owned))
        {
            // A copy, so that the save holds what was owned at the last save and not what is owned now.
            _ownedCars = [.. owned.Distinct()];
            foreach (string id in _ownedCars.ToArray())
                UnlockCar(Array.Find(_cars, car => car.CarID == id));
        }
        if (saver.TryGetData(TableName, EntryID, SelectedCarValueID, out string? selected))
            SelectCar(Array.Find(_cars, car => car.CarID == selected));
        SetUpInitialCar();
    }

    private void OnDataSave()
    {
        DataSaver saver = DataSaver.Instance;
        saver.SetData(TableName, EntryID, OwnedCarsValueID, new List<string>(_ownedCars ?? []));
        if (_selectedCar is not null)
            saver.SetData(TableName, EntryID, SelectedCarValueID, _selectedCar);
    }
}
