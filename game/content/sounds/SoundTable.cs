/*
 * Ties the synthesised clips to the slots of AudioData, after handing them all to
 * SoundClip.WarmUp.
 */
namespace Tazzle.Content;

/// <summary>Which clip the game plays for what.</summary>
public static class SoundTable
{
    /// <summary>Also starts to make the clips in the background, to be ready before they are wanted.</summary>
    public static AudioData Create()
    {
        // Reading Sounds.All first runs that class's static initialisers, which fill the list, so
        // it is complete here. The meows are in it too, because Meow registers through Effect. A
        // clip declared without Effect would be missing from the warm-up.
        SoundClip.WarmUp([Music.Home, .. Sounds.All, Music.Play]);
        return new AudioData
        {
            soundCatMeow = [.. Sounds.CatMeows],
            soundPopUp = Sounds.PopUp,
            soundButton = Sounds.Button,
            soundWin = Sounds.Win,
            soundLose = Sounds.Lose,
            soundClapping = Sounds.Clapping,
            soundCoin = Sounds.Coin,
            soundKey = Sounds.Key,
            pageSlide = Sounds.PageSlide,
            carSelect = Sounds.CarSelect,
            carGoal = Sounds.CarGoal,
            soundAccident = Sounds.Accident,
            soundGaugeComplete = Sounds.GaugeComplete,
            collectCoin = Sounds.CollectCoin,
            starGet = Sounds.StarGet,
            rewardGet = Sounds.RewardGet,
            supriseBox = Sounds.SurpriseBox,
            spinRandom = Sounds.SpinRandom,
            parkingGet = Sounds.ParkingGet,
            coinAppear = Sounds.CoinAppear,
            musicBGHome = Music.Home,
            musicBGPlay = Music.Play,
        };
    }
}
