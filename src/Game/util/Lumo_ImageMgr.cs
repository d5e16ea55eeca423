namespace MergeStation;

/// <summary>Where planet pictures live.</summary>
public static partial class Lumo_ImageMgr
{
    /// <summary>Collection of a planet's pictures by the first letter of its sprite name.</summary>
    public static string GetSpritejCollectionPath(char imageFirstName)
    {
        if (imageFirstName == 'Z') return "CollectionData/PlanetCollection_3 Data/PlanetCollection_3";
        if (imageFirstName < 'E') return "CollectionData/PlanetCollection_1 Data/PlanetCollection_1";
        return "CollectionData/PlanetCollection_2 Data/PlanetCollection_2";
    }
}
