using System.Numerics;
using Brindel.Game.Avatar.Art;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    /// <summary>Fills the held-object position tables, keyed by pants/dress id (0: plain clothes), from the held objects' places.</summary>
    private void AddObjectsPosToDictionary()
    {
        foreach (var o in VariantFacts.PosedObjects)
        {
            if (o == VariantFacts.ComicBook) continue;
            var table = TableOf(o)!;
            foreach (var k in VariantFacts.PoseKeys)
            {
                var p = HeldObjectGeometry.Placement(o, k).Position;
                table[k] = new Vector2(p.X, p.Y);
            }
        }
        foreach (var k in VariantFacts.PoseKeys)
        {
            var (p, s) = HeldObjectGeometry.Placement(VariantFacts.ComicBook, k);
            comicBookHandPos[k] = new Vector3(p.X, p.Y, s.X);
        }
    }

    /// <summary>The position table of posed object <paramref name="objectId"/>, or none (the comic book has its own, with a scale).</summary>
    private Dictionary<int, Vector2>? TableOf(int objectId) => objectId switch
    {
        1 => bunboHandPositions,
        3 => guitarHandPositions,
        8 => umbrelaHandPositions,
        10 => eletricGuitarHandPositions,
        12 => videoGameHandPositions,
        VariantFacts.Phone => cellphoneHandPositions,
        _ => null,
    };

    /// <summary>Poses the held object for the worn pants or costume.</summary>
    private void AjustHand()
    {
        var o = FirstActive(objects);
        var k = FirstActive(dressesPaints);
        var table = TableOf(o);
        if (table != null)
        {
            if (table.TryGetValue(k, out var p)) objects[o].Transform.LocalPosition = new Vector3(p, 0);
        }
        else if (o == VariantFacts.ComicBook)
        {
            if (comicBookHandPos.TryGetValue(k, out var c))
            {
                objects[o].Transform.LocalPosition = new Vector3(c.X, c.Y, 0);
                objects[o].Transform.LocalScale = new Vector3(c.Z, c.Z, c.Z);
            }
        }
        else SetObjectsToDefautPos();
        // Below the first full-body costume the plain places hold.
        if (k < VariantFacts.FullBodyCostumes[0]) SetObjectsToDefautPos();
    }

    /// <summary>Puts every posed object back at its plain-clothes position.</summary>
    private void SetObjectsToDefautPos()
    {
        foreach (var o in VariantFacts.PosedObjects)
        {
            if (objects.Count <= o) continue;
            if (TableOf(o) is { } table)
            {
                objects[o].Transform.LocalPosition = new Vector3(table[0], 0);
                continue;
            }
            // The comic book's plain entry goes on whole, its scale number as z.
            var c = comicBookHandPos[0];
            objects[o].Transform.LocalPosition = c;
            objects[o].Transform.LocalScale = new Vector3(c.Z, c.Z, c.Z);
        }
    }

    private static int FirstActive(List<Brindel.Engine.GameObject> list)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy) return i;
        return 0;
    }
}
