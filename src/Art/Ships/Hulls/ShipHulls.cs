namespace MergeStation.Art;

/// <summary>Lays out the hull of a design with the builder of its class (or of the boss or a carrier).</summary>
internal static class ShipHulls
{
    public static ShipHull Build(ShipDesign design)
    {
        var k = new ShipSketch(design);
        if (design.IsBoss) BossHull.Draw(k);
        else if (design.IsCarrier) CarrierHull.Draw(k, design.Engines);
        else
        {
            switch (design.Class)
            {
                case ShipClass.Fighter: FighterHull.Draw(k, design.Variant); break;
                case ShipClass.Interceptor: InterceptorHull.Draw(k, design.Variant); break;
                case ShipClass.Gunship: GunshipHull.Draw(k, design.Variant); break;
                case ShipClass.RingShip: RingShipHull.Draw(k, design.Variant); break;
                case ShipClass.Cruiser: CruiserHull.Draw(k, design.Variant); break;
                default: FlagshipHull.Draw(k, design.Variant); break;
            }
        }
        return k.Hull;
    }
}
