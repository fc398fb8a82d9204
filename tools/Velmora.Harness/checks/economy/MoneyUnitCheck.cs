namespace Velmora.Harness;

/// <summary>Every amount of cash that the wallet can hold has a unit of its own.</summary>
public sealed class MoneyUnitCheck : ContentCheck
{
    protected override void Inspect()
    {
        var units = Enumerable.Range(1, (int)Math.Log(double.MaxValue, 1000)).ToList();
        var missing = units.FindAll(unit => Config.GetUnitAbbr(unit).Length == 0);
        Require(missing.Count == 0, DataManager.UnitsPath, $"these powers of 1000 have no unit: {string.Join(", ", missing)}");
        Require(
            AreDistinct(units.Except(missing).Select(Config.GetUnitAbbr)),
            DataManager.UnitsPath,
            "two units share an abbreviation");
    }
}
