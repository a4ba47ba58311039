/*
 * Changes the running game for testing: its handlers add currency, spawn supporters, tune the
 * camera distance and MaxBoidSizeOnArea, or wipe the save and reload the scene. Each of the two
 * sliders has a pair of methods: the Refresh one copies the live setting into the slider, and the
 * Change one copies the slider back into the setting. Both write the slider's value into the label
 * beside it.
 */
using Microsoft.Extensions.Logging;

namespace Kavelor.View;

// The developer panel: cheats and tuning, behind a run of taps that no player makes by accident.
public sealed partial class MainCanvasView
{
    private const int TAPS_BEFORE_CHEAT_PANEL = 7;
    private const int TEST_TICKETS = 1000;
    private const int TEST_GOLD_TICKETS = 250;

    public required Node CheatPanel { get; init; }
    public required Node FpsDialog { get; init; }
    public required Slider DistanceSlider { get; init; }
    public required Label DistanceSliderValueText { get; init; }
    public required Slider MaxBoidSlider { get; init; }
    public required Label MaxBoidSliderValueText { get; init; }

    [Inject] private readonly KvrCommonConfigSettings.BusConfig _busConfig = null!;
    [Inject] private readonly AdUnitController _adUnitController = null!;
    [Inject] private readonly SpawnSupporterTestManager _spawnSupporterTestManager = null!;

    private int _cheatPanelCounter;

    /// <summary>Counts one tap.</summary>
    public void ShowCheatPanel()
    {
        if (_cheatPanelCounter >= TAPS_BEFORE_CHEAT_PANEL)
        {
            // Both sliders are filled from the camera and the bus settings before the panel
            // appears, so values changed elsewhere since the last opening are picked up.
            RefreshCameraDistanceSlider();
            RefreshMaxBoidSizeSlider();
            CheatPanel.SetActive(true);
            _cheatPanelCounter = 0;
        }
        _cheatPanelCounter++;
    }

    public void ShowFpsDialog() => FpsDialog.SetActive(!FpsDialog.ActiveSelf);

    public void AddCurrencyForTest()
    {
        ServiceUtil.PlayerService.UpdateCurrency(new Currency(CurrencyType.Currency1, TEST_TICKETS), true, null);
        ServiceUtil.PlayerService.UpdateCurrency(new Currency(CurrencyType.Currency2, TEST_GOLD_TICKETS), true, null);
    }

    /// <summary>
    /// Wipes the player's data and starts over; from 1 on, <paramref name="variant"/> picks the packaged data of that version.
    /// </summary>
    public void ReloadScene(int variant)
    {
        // Otherwise the autosave, or quitting, could write the old profile back.
        ServiceUtil.PlayerService.Unload();
        Tools.DeleteAllRepositoryData(Repository.DataPath);
        // A variant of 0 or below stores no version here, while 2 stores 2 under DataVersion. This
        // and the flush come before the scene loads, so that start-up can find the choice.
        if (variant >= 1)
            SettingsStoreUtil.SetInt("DataVersion", variant);
        Runtime.Store.Flush();

        // Start-up waits on scaled time, and whatever paused the game is about to go.
        Time.Scale = 1;
        Runtime.Scenes.Load(Runtime.Scenes.Active.Name).Forget();
    }

    public void ShowRewardedAd() => _adUnitController.ShowInterstitial();

    public void OnTestSpawnSupporterButtonClicked(int index) => _spawnSupporterTestManager.Spawn((SpawnSupporterOrderType)index, 1);

    public void BuildHamburgerStation() => Runtime.Log.LogInformation("Upgrade Hamburger Station");

    public void BuildBeerStation() => Runtime.Log.LogInformation("Upgrade Beer Station");

    public void BuildShop() => Runtime.Log.LogInformation("Upgrade Shop Station");

    public void RefreshCameraDistanceSlider()
    {
        DistanceSlider.Value = _cameraHandler.Distance;
        DistanceSliderValueText.SetText(DistanceSlider.Value);
    }

    public void ChangeCamaraDistance()
    {
        // A slider value below zero is held at 0, so the camera gets no negative distance from
        // here.
        _cameraHandler.Distance = MathF.Max(0, DistanceSlider.Value);
        DistanceSliderValueText.SetText(DistanceSlider.Value);
    }

    public void RefreshMaxBoidSizeSlider()
    {
        MaxBoidSlider.Value = _busConfig.MaxBoidSizeOnArea;
        MaxBoidSliderValueText.SetText(MaxBoidSlider.Value);
    }

    public void ChangeMaxBoidSizeForBusMoving()
    {
        // The cast drops the fraction, so 12.8 is stored as 12. Only the injected settings object
        // changes; nothing here saves it.
        _busConfig.MaxBoidSizeOnArea = (int)MaxBoidSlider.Value;
        MaxBoidSliderValueText.SetText(MaxBoidSlider.Value);
    }
}
