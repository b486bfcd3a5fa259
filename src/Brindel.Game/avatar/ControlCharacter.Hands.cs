using System.Numerics;

namespace Brindel.Game.Avatar;

public sealed partial class ControlCharacter
{
    private static readonly int[] CostumeKeys = [0, 27, 28, 29, 30, 31];

    /// <summary>Fills the held-object position tables, keyed by pants/dress id (0: plain clothes).</summary>
    private void AddObjectsPosToDictionary()
    {
        Fill(cellphoneHandPositions, (2.44f, 1.64f), (4.63f, 0.83f), (4.22f, 1.46f), (2.44f, 1.64f), (4.22f, 1.46f), (4.22f, 1.46f));
        Fill(bunboHandPositions, (4.09f, 1.13f), (5.48f, 0.49f), (5.35f, 0.87f), (4.09f, 1.13f), (5.35f, 0.87f), (5.35f, 0.87f));
        Fill(guitarHandPositions, (-0.06f, -0.7f), (-2.95f, -0.67f), (-2.95f, -0.67f), (-0.06f, -0.7f), (-2.65f, -0.15f), (-2.01f, -0.02f));
        Fill(umbrelaHandPositions, (-2f, -0.96f), (-3.73f, -1.53f), (-3.73f, -1.53f), (-2.47f, -0.96f), (-3.73f, -1.53f), (-3.73f, -1.53f));
        Fill(eletricGuitarHandPositions, (-0.14f, -0.45f), (-4.26f, -1.18f), (-4.37f, -0.53f), (-0.14f, -0.45f), (-4.37f, -0.53f), (-4.37f, -0.53f));
        Fill(videoGameHandPositions, (1.48f, -1.28f), (0.11f, -1.28f), (0.11f, -1.28f), (1.48f, -1.28f), (0.11f, -1.28f), (0.11f, -1.28f));
        Vector3[] comic = [new(1.69f, -0.3f, 1.060433f), new(2.38f, -1.31f, 1.47f), new(1.96f, -1.23f, 1.24f), new(1.69f, -0.3f, 1.060433f), new(2.28f, -1.099f, 1.35f), new(1.96f, -1.23f, 1.24f)];
        for (var i = 0; i < CostumeKeys.Length; i++) comicBookHandPos[CostumeKeys[i]] = comic[i];

        static void Fill(Dictionary<int, Vector2> table, params (float X, float Y)[] values)
        {
            for (var i = 0; i < CostumeKeys.Length; i++) table[CostumeKeys[i]] = new Vector2(values[i].X, values[i].Y);
        }
    }

    /// <summary>Poses the held object for the worn pants or costume.</summary>
    private void AjustHand()
    {
        var o = FirstActive(objects);
        var k = FirstActive(dressesPaints);
        var table = o switch
        {
            1 => bunboHandPositions,
            3 => guitarHandPositions,
            8 => umbrelaHandPositions,
            10 => eletricGuitarHandPositions,
            12 => videoGameHandPositions,
            15 => cellphoneHandPositions,
            _ => null,
        };
        if (table != null)
        {
            if (table.TryGetValue(k, out var p)) objects[o].Transform.LocalPosition = new Vector3(p, 0);
        }
        else if (o == 13)
        {
            if (comicBookHandPos.TryGetValue(k, out var c))
            {
                objects[13].Transform.LocalPosition = new Vector3(c.X, c.Y, 0);
                objects[13].Transform.LocalScale = new Vector3(c.Z, c.Z, c.Z);
            }
        }
        else SetObjectsToDefautPos();
        if (k <= 26) SetObjectsToDefautPos();
    }

    /// <summary>Puts every posed object back at its plain-clothes position.</summary>
    private void SetObjectsToDefautPos()
    {
        void Plain(int id, Dictionary<int, Vector2> table)
        {
            if (objects.Count > id) objects[id].Transform.LocalPosition = new Vector3(table[0], 0);
        }
        Plain(1, bunboHandPositions);
        Plain(3, guitarHandPositions);
        Plain(8, umbrelaHandPositions);
        Plain(10, eletricGuitarHandPositions);
        Plain(12, videoGameHandPositions);
        Plain(15, cellphoneHandPositions);
        if (objects.Count > 13)
        {
            var c = comicBookHandPos[0];
            objects[13].Transform.LocalPosition = c;
            objects[13].Transform.LocalScale = new Vector3(c.Z, c.Z, c.Z);
        }
    }

    private static int FirstActive(List<Brindel.Engine.GameObject> list)
    {
        for (var i = 0; i < list.Count; i++)
            if (list[i].ActiveInHierarchy) return i;
        return 0;
    }
}
