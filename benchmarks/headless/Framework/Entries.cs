/*
 * Defines the small structs the framework benchmarks store, each marked by an interface as a
 * signal, next-frame signal, data entry or component.
 */
using Plix.Ecs;
using Plix.Pools;

namespace Benchmarks;

internal struct CoinEarned : IPlixEntrySignal
{
    public int Amount;
    public int CarId;

    public void Set(int amount, int carId) => (Amount, CarId) = (amount, carId);
}

internal record struct BonusDue(int Amount) : IPlixEntryNfSignal;

internal record struct Bonus(int Amount) : IPlixEntryData;

internal record struct Position(float X) : IPlixEntryComp;

internal record struct Velocity(float X) : IPlixEntryComp;
