namespace Brindel.Game.Storage;

/// <summary>
/// The toy being edited, carried into the editor across the scene change: a saved toy (its slot in
/// <see cref="currentCharId"/>) or a new one (<see cref="currentCharId"/> 0). Process-wide; kept until the next reset or edit.
/// </summary>
public static class EditCharData
{
    public static int currentCharId;
    public static int currentBodyColorId;
    public static int currentHairId;
    public static int currentEyeId;
    public static int currentBeardId;
    public static int currentAcessoriesId;
    public static int currentHatId;
    public static int currentGlassesId;
    public static int currentExtraId;
    public static int currentTShirtId;
    public static int currentjacketId;
    public static int currentpantsId;
    public static int currentobjectsId;
    public static string currentName = "";
    public static int hairColorId;
    public static int eyeColorId;
    public static int beardColorId;
    public static int glassesColorId;

    /// <summary>The new-toy state: every number 0, no name.</summary>
    public static void ResetAllData()
    {
        currentCharId = 0;
        currentBodyColorId = 0;
        currentHairId = 0;
        currentEyeId = 0;
        currentBeardId = 0;
        currentAcessoriesId = 0;
        currentHatId = 0;
        currentGlassesId = 0;
        currentExtraId = 0;
        currentTShirtId = 0;
        currentjacketId = 0;
        currentpantsId = 0;
        currentobjectsId = 0;
        currentName = "";
        hairColorId = 0;
        eyeColorId = 0;
        beardColorId = 0;
        glassesColorId = 0;
    }
}
