using StackFusion.Protocol.Economy;
using StackFusion.Server.Content;

namespace StackFusion.Server.Wheels;

/// <summary>The prizes of both wheels. Those of one kind take that kind's cells clockwise, in this order.</summary>
public sealed record WheelTable(IReadOnlyList<WheelPrize> Standard, IReadOnlyList<WheelPrize> Premium) : IDataFile
{
    public void Check(GameData data)
    {
        foreach (var wheel in new[] { Standard, Premium })
        {
            foreach (var (id, weight) in wheel)
            {
                Expect.That(
                    data.Catalog.Find(id)?.Class is ItemClasses.KeyFragment or ItemClasses.Currency,
                    $"{id} is neither a key fragment nor a currency bundle.");
                Expect.That(weight > 0, $"{id} needs a weight.");
                Expect.That(wheel.Count(prize => prize.Id == id) == 1, $"{id} is on one wheel twice.");
            }

            var fragments = wheel.Count(prize => data.Catalog.Get(prize.Id).Class == ItemClasses.KeyFragment);
            Expect.That(
                (fragments, wheel.Count - fragments) == (SpinRewards.FragmentCells, SpinRewards.CurrencyCells),
                $"A wheel holds {SpinRewards.FragmentCells} fragments and {SpinRewards.CurrencyCells} bundles.");
        }
    }
}

/// <summary>A catalog item on a wheel. Its chance is its share of the wheel's weights.</summary>
public sealed record WheelPrize(string Id, int Weight);
