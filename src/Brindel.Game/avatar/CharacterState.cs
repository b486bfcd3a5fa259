namespace Brindel.Game.Avatar;

/// <summary>
/// One avatar as numbers: eleven part ids, the body colour id and four palette ids. Kept as plain fields in this
/// order; all 0 when made.
/// </summary>
public sealed class CharacterState
{
    public int eyeId;
    public int hairId;
    public int beardId;
    public int acessoriesId;
    public int hatId;
    public int glassesId;
    public int tShirtId;
    public int jacketId;
    public int pantsId;
    public int extraId;
    public int objectId;
    public int colorBodyId;
    public int hairColorId;
    public int beardColorId;
    public int eyeColorId;
    public int glassesColorId;

    public int EyeId => eyeId;
    public int HairId => hairId;
    public int BeardId => beardId;
    public int AcessoriesId => acessoriesId;

    /// <summary>The same value as <see cref="AcessoriesId"/>, under a second name that callers use.</summary>
    public int AcessoriesId1 => acessoriesId;
    public int HatId => hatId;
    public int GlassesId => glassesId;
    public int TShirtId => tShirtId;
    public int JacketId => jacketId;
    public int PantsId => pantsId;
    public int ExtraId => extraId;
    public int ObjectId => objectId;
    public int ColorBodyId => colorBodyId;
    public int HairColorId => hairColorId;
    public int BeardColorId => beardColorId;
    public int EyeColorId => eyeColorId;
    public int GlassesColorId => glassesColorId;

    /// <summary>Sets the eleven part ids and the body colour id, in field order.</summary>
    public void SetIds(int eye, int hair, int beard, int acessories, int hat, int glasses, int shirt, int jacket, int pants, int extra, int objectid, int colorBody)
    {
        eyeId = eye;
        hairId = hair;
        beardId = beard;
        acessoriesId = acessories;
        hatId = hat;
        glassesId = glasses;
        tShirtId = shirt;
        jacketId = jacket;
        pantsId = pants;
        extraId = extra;
        objectId = objectid;
        colorBodyId = colorBody;
    }

    /// <summary>Sets the four palette ids; note the eye colour comes third here.</summary>
    public void SetColorIds(int hair, int beard, int eye, int glasses)
    {
        hairColorId = hair;
        beardColorId = beard;
        eyeColorId = eye;
        glassesColorId = glasses;
    }

    public CharacterState Clone() => (CharacterState)MemberwiseClone();
}
