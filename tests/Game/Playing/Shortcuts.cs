using Plix;

namespace RedlineGarage.Tests;

/// <summary>What no player can do: ways to reach the state a test is about without playing up to it.</summary>
public static class Shortcuts
{
    extension(PlayedGame game)
    {
        /// <summary>Adds a signal for the next frame's systems.</summary>
        public ref T Signal<T>() where T : struct, IPlixEntrySignal => ref game.Ctx.PlixPools.GetSignalWrite<T>().Add();

        public void GiveMoney(float amount)
        {
            game.Service<MoneyService>().ChangeMs(amount, game.Ctx.PlixPools.GetSignalWrite<MsChangedEv>());
            game.Host.Step();
        }

        /// <summary>Grants upgrades, and then tunings, until the current race is no harder than asked for.</summary>
        public void MakeRace(ERaceDifficulty difficulty)
        {
            while (game.Cars.GetCurrRaceDifficulty() > difficulty)
            {
                if (Enum.GetValues<EUpgradeType>().Where(type => !game.Cars.IsUpgradeMaxLvl(type)).ToList() is [var type, ..])
                {
                    game.Signal<CarUpgradeCmd>().Set(type, isForFree: true);
                }
                else
                {
                    var tuning = game.Cars.CurrCarConfig.Tunings.FirstOrDefault(each => !game.Cars.IsTuningApplied(each));
                    Assert.True(tuning is not null, $"The race cannot be made {difficulty}.");
                    game.Signal<CarTuningActionCmd>().SetApply(tuning, isForFree: true);
                }

                game.Host.Step();
            }
        }

        /// <summary>Skips to the shown car's unlock race and wins it. The win screen is left up.</summary>
        public void WinUnlockRace()
        {
            game.Model.CarIdToModelMap[game.Cars.CurrCarConfig.Id].RacesWon = game.Cars.CurrCarConfig.UnlockRaceIndex!.Value;
            game.MakeRace(ERaceDifficulty.Easy);
            Assert.True(game.Race());
        }

        /// <summary>Starts a new game with one more feature in the garage.</summary>
        public PlayedGame StartWith(PlixFeatureBase feature)
        {
            game.Launch().Host.RunUntil(() => game.Texts.Contains("ACCEPT"));
            var groups = (IDictionary<int, IReadOnlyList<PlixFeatureBase>>)game.Ctx.Plix.FeaturesGroups;
            groups[(int)EFeaturesGroup.Main] = [.. groups[(int)EFeaturesGroup.Main], feature];
            return game.EnterGarage();
        }
    }
}
