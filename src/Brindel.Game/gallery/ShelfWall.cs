using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Art;

namespace Brindel.Game.Gallery;

/// <summary>
/// The toy room behind the grid, on the root "Shelves": one band of wallpaper per row with the row's shelf, a floor
/// under the lowest and four bare bands above the highest, so every page has its wall. It pages with the camera
/// because it is part of the world. Bands out of the camera's sight are inactive.
/// </summary>
public sealed class ShelfWall : Component
{
    /// <summary>Sorting orders on the background layer: behind whatever a photo puts there (orders from 0 up).</summary>
    public const int WallOrder = -40, FloorOrder = -35, ShelfOrder = -30, ShadowOrder = -25;

    /// <summary>Bare bands above the highest shelf.</summary>
    public const int BareBands = 4;

    private readonly List<GameObject> bands = new();
    private int shelfRows;

    /// <summary>The bands, lowest first ("Row0" ...): the first <c>shelfRows</c> with a shelf.</summary>
    public IReadOnlyList<GameObject> Bands => bands;

    /// <summary>Builds the room for <paramref name="rows"/> rows of toys laid out by <paramref name="grid"/>.</summary>
    public void Build(int rows, MyToys grid)
    {
        shelfRows = rows;
        var feet = grid.initialY + ShelfArt.FeetY;
        var floor = World.Create("Floor", Transform);
        for (var deep = 0; deep < 2; deep++)
            for (var i = 0; i < ShelfArt.TilesPerBand; i++)
                Tile(floor.Transform, ShelfArt.Floor, TileX(i, ShelfArt.FloorWidth), feet - 0.3f - deep * ShelfArt.FloorHeight, FloorOrder);
        for (var r = 0; r < Math.Max(rows, 1) + BareBands; r++)
        {
            var band = World.Create("Row" + r, Transform);
            var y = feet + grid.toysYDistance * r;
            for (var i = 0; i < ShelfArt.TilesPerBand; i++)
                Tile(band.Transform, ShelfArt.WallTile, TileX(i, ShelfArt.TileWidth), y + ShelfArt.BracketBottom, WallOrder);
            if (r < rows)
            {
                Tile(band.Transform, ShelfArt.Shelf, grid.initialX + grid.toysXDistance, y, ShelfOrder);
                for (var col = 0; col < 3; col++)
                {
                    var shadow = Tile(band.Transform, MenuSprites.FloorShadow, grid.initialX + grid.toysXDistance * col, y, ShadowOrder);
                    shadow.Transform.LocalScale = new Vector3(0.5f, 0.3f, 1);
                }
            }
            bands.Add(band);
        }
    }

    /// <summary>Keeps the bands in the camera's sight active.</summary>
    public void ShowRows(MyToys grid)
    {
        for (var r = 0; r < bands.Count; r++)
        {
            var show = grid.RowInView(r);
            if (bands[r].ActiveSelf != show) bands[r].SetActive(show);
        }
    }

    /// <summary>Whether band <paramref name="row"/> carries a shelf.</summary>
    public bool HasShelf(int row) => row < shelfRows;

    private static float TileX(int i, float width) => (i - (ShelfArt.TilesPerBand - 1) / 2f) * width;

    private GameObject Tile(Transform parent, Sprite sprite, float x, float y, int order)
    {
        var go = World.Create(sprite.Name, parent);
        go.Transform.LocalPosition = new Vector3(x, y, 0);
        go.AddComponent(new SpriteRenderer { Sprite = sprite, SortingLayerName = ShellLayers.Background, SortingOrder = order });
        return go;
    }
}
