using System.Globalization;
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Kit.Ui;

namespace Brindel.Game.Editor;

/// <summary>
/// "OnScreenKeyboard": big round keys that rise under the finish panel when the name field is tapped (or reached
/// with a gamepad), in the layout of the game's language, with a space, "Backspace", "Accents" (the accented
/// letters in place of the others) and "Done" (save). Each letter key is named by its letter in lower case; the
/// first letter of a name comes out as a capital. A key past the field's limit shakes the field and types nothing.
/// A physical key press, or a tap away from the field and the keys, lowers it; the panel moves up to stay whole
/// above it.
/// </summary>
public sealed class OnScreenKeyboard : Component
{
    public const string ObjectName = "OnScreenKeyboard";
    public const string SpaceKey = "Space", BackspaceKey = "Backspace", AccentsKey = "Accents", DoneKey = "Done";

    /// <summary>Canvas units: the largest key, the gap between keys, the margin round them, the widest keyboard.</summary>
    public const float MaxKey = 116, Gap = 12, Margin = 22, MaxWidth = 1500;

    /// <summary>The tallest a key gets beside the window's height, so a wide window keeps room for the panel.</summary>
    public const float MaxKeyShareOfHeight = 0.075f;

    /// <summary>Keys a row is laid out for, so every language's keys are the same size.</summary>
    public const int Columns = 10;

    /// <summary>Seconds the keyboard takes to rise.</summary>
    public const float RiseSeconds = 0.25f;

    /// <summary>The finish panel's room while the keyboard shows: the panel and a little margin, no more.</summary>
    public static readonly Vector2 CompactPanelRoom = new(960, 1160);

    private static readonly string[][] DoneTexts = [["Pronto", "Done", "Listo"]];
    private static readonly string[] SpaceTexts = ["espaço", "space", "espacio"];

    public InputField? nameField;
    public Button? saveButton;
    public GameObject? finishedMenu;
    public GameObject[] covers = [];
    public UiFit? panelFit;
    public AudioSource? tick;

    /// <summary>The object that holds the keys and shows.</summary>
    public GameObject keys = null!;

    private readonly List<(GameObject Key, string Letter)> letters = new();
    private readonly List<(GameObject Key, string Letter)> accents = new();
    private KeyboardLayouts.Layout layout = KeyboardLayouts.For(1);
    private bool showingAccents;
    private double shownAt;
    private Vector2 panelRoom;
    private Func<float, float, float>? panelTop;

    /// <summary>Whether the keyboard is up (or rising).</summary>
    public bool IsShown { get; private set; }

    /// <summary>The accented letters are on the keys.</summary>
    public bool ShowingAccents => showingAccents;

    /// <summary>Makes the keyboard, lowered, for the language <paramref name="languageId"/>.</summary>
    public static OnScreenKeyboard Build(World world, Transform canvas, int languageId)
    {
        var root = world.CreateUi(ObjectName, canvas);
        var rt = root.RectTransform;
        rt.AnchorMin = Vector2.Zero;
        rt.AnchorMax = new Vector2(1, 0);
        rt.Pivot = new Vector2(0.5f, 0);
        var board = world.CreateUi("Board", root.Transform);
        board.RectTransform.Stretch(-40, -40, -40, 0);
        // The board catches taps between the keys, so they never reach the dimmer and close the keyboard.
        board.AddComponent(new Image { Sprite = UiSprites.Panel, Type = ImageType.Sliced, BorderScale = 0.9f });

        // The component stays on the always active canvas, so it can raise the keys it holds.
        var keyboard = canvas.GameObject.AddComponent(new OnScreenKeyboard { layout = KeyboardLayouts.For(languageId), keys = root });
        var lang = Math.Clamp(languageId, 0, 2);
        foreach (var row in keyboard.layout.Letters)
            foreach (var ch in row.Select(c => c.ToString()))
                keyboard.letters.Add((keyboard.Key(world, ch, ch, UiColor.Teal, round: true, () => keyboard.TypeLetter(ch)), ch));
        foreach (var row in keyboard.layout.Accents)
            foreach (var ch in row.Select(c => c.ToString()))
                keyboard.accents.Add((keyboard.Key(world, ch, ch, UiColor.Yellow, round: true, () => keyboard.TypeLetter(ch)), ch));
        keyboard.Key(world, BackspaceKey, "←", UiColor.Orange, round: false, keyboard.Backspace);
        keyboard.Key(world, AccentsKey, "áé", UiColor.Purple, round: false, keyboard.ToggleAccents);
        keyboard.Key(world, SpaceKey, SpaceTexts[lang], UiColor.Blue, round: false, () => keyboard.TypeLetter(" "));
        keyboard.Key(world, DoneKey, DoneTexts[0][lang], UiColor.Green, round: false, keyboard.Done);
        keyboard.ShowPage();
        root.SetActive(false);
        return keyboard;
    }

    private GameObject Key(World world, string name, string label, UiColor colour, bool round, Action press)
    {
        var go = world.CreateUi(name, keys.Transform);
        go.RectTransform.Anchor = new Vector2(0.5f, 1);
        go.AddComponent(round
            ? new Image { Sprite = UiSprites.Round(colour) }
            : new Image { Sprite = UiSprites.Bubble(colour), Type = ImageType.Sliced });
        var button = go.AddComponent(new Button { TakesFocus = false });
        button.OnClick.AddListener(press);
        // Sized to fit the smallest key unshrunk, so the ink outline keeps its share of the letter.
        var text = UiKit.Label(world, go.Transform, "Text", label, 50);
        text.RectTransform.Stretch(6, 12, 6, 8);
        text.GetRequired<Text>().BestFit = true;
        text.GetRequired<Text>().Wrap = false;
        text.AddComponent<KeyPop>();
        return go;
    }

    protected override void Start()
    {
        if (nameField != null) nameField.Tapped += Show;
        if (panelFit == null) return;
        panelRoom = panelFit.designSize;
        panelTop = panelFit.reservedTop;
    }

    protected override void OnDestroy()
    {
        if (nameField != null) nameField.Tapped -= Show;
    }

    /// <summary>Raises the keyboard (from a tap on the field, or a gamepad reaching it).</summary>
    public void Show()
    {
        if (IsShown) return;
        IsShown = true;
        shownAt = World.Clock.Time;
        showingAccents = false;
        ShowPage();
        keys.SetActive(true);
        Layout();
    }

    /// <summary>Lowers the keyboard at once and gives the panel its whole room back.</summary>
    public void Hide()
    {
        if (!IsShown) return;
        IsShown = false;
        keys.SetActive(false);
        if (panelFit != null)
        {
            panelFit.designSize = panelRoom;
            panelFit.reservedBottom = 0;
            panelFit.reservedTop = panelTop;
        }
    }

    /// <summary>Watches the field: the keyboard goes up and down with it.</summary>
    public void Watch()
    {
        var open = finishedMenu is { ActiveInHierarchy: true } && !covers.Any(c => c.ActiveInHierarchy);
        if (!open)
        {
            Hide();
            return;
        }
        var focus = World.Focus;
        if (!IsShown && nameField is { IsFocused: true } && focus.UsingPad && focus.RingVisible && focus.Focused == nameField.GameObject)
            Show();
        if (!IsShown) return;
        // A real keyboard is there after all; and a tap away from the field and the keys ends the typing.
        if (Input.AnyKeyDown || Input.TypedText.Length > 0 || (Input.PointerReleased && nameField is { IsFocused: false })) Hide();
    }

    /// <summary>Types a letter (the first of a name as a capital), unless the field is full.</summary>
    public void TypeLetter(string letter)
    {
        if (nameField == null) return;
        if (!nameField.IsFocused) nameField.Focus();
        // A full field refuses the letter and shakes.
        if (!nameField.Type(Capital ? letter.ToUpper(CultureInfo.InvariantCulture) : letter)) return;
        Pressed(letter);
    }

    private void Backspace()
    {
        if (nameField == null) return;
        if (!nameField.IsFocused) nameField.Focus();
        var v = nameField.Value;
        if (v.Length > 0) nameField.Value = v[..StringInfo.ParseCombiningCharacters(v)[^1]];
        Pressed(BackspaceKey);
    }

    private void ToggleAccents()
    {
        showingAccents = !showingAccents;
        ShowPage();
        Pressed(AccentsKey);
    }

    private void Done()
    {
        Pressed(DoneKey);
        saveButton?.Click();
    }

    /// <summary>A soft tick, and the key's letter grows.</summary>
    private void Pressed(string keyName)
    {
        tick?.Play();
        keys.Transform.Find(keyName)?.Find("Text")?.GameObject.GetComponent<KeyPop>()?.Pop();
        ShowPage();
    }

    /// <summary>The next letter is a name's first.</summary>
    public bool Capital => nameField == null || nameField.Value.Length == 0;

    private void ShowPage()
    {
        foreach (var (key, letter) in letters)
        {
            key.SetActive(!showingAccents);
            SetLabel(key, Capital ? letter.ToUpper(CultureInfo.InvariantCulture) : letter);
        }
        foreach (var (key, letter) in accents)
        {
            key.SetActive(showingAccents);
            SetLabel(key, Capital ? letter.ToUpper(CultureInfo.InvariantCulture) : letter);
        }
        if (keys.Transform.Find(AccentsKey) is { } toggle) SetLabel(toggle.GameObject, showingAccents ? "abc" : "áé");
    }

    private static void SetLabel(GameObject key, string text)
    {
        if (key.Transform.Find("Text")?.GameObject.GetComponent<Text>() is { } t && t.Value != text) t.Value = text;
    }

    protected override void Update() => Watch();

    protected override void LateUpdate()
    {
        if (IsShown) Layout();
    }

    /// <summary>Sizes the keys to the window, rows centred, rising from the bottom; keeps the panel above them.</summary>
    private void Layout()
    {
        if (keys.Transform.Parent is not RectTransform canvas) return;
        var width = MathF.Min(canvas.Size.X, MaxWidth);
        var k = MathF.Min(MathF.Min(MaxKey, canvas.Size.Y * MaxKeyShareOfHeight), (width - 2 * Margin - (Columns - 1) * Gap) / Columns);
        var height = 2 * Margin + 4 * k + 3 * Gap;
        var rt = keys.RectTransform;
        rt.SizeDelta = new Vector2(0, height);
        var t = Math.Clamp((float)(World.Clock.Time - shownAt) / RiseSeconds, 0, 1);
        rt.AnchoredPosition = new Vector2(0, -height * (1 - t) * (1 - t));

        var page = showingAccents ? accents : letters;
        var rows = showingAccents ? layout.Accents : layout.Letters;
        var i = 0;
        for (var r = 0; r < rows.Length; r++)
        {
            var row = page.Skip(i).Take(rows[r].Length).Select(p => (p.Key, k)).ToList();
            i += rows[r].Length;
            if (r == 2) row.Add((keys.Transform.FindRequired(BackspaceKey).GameObject, 1.6f * k));
            PlaceRow(row, r, k);
        }
        PlaceRow(
        [
            (keys.Transform.FindRequired(AccentsKey).GameObject, 1.6f * k),
            (keys.Transform.FindRequired(SpaceKey).GameObject, 4.6f * k),
            (keys.Transform.FindRequired(DoneKey).GameObject, 2.4f * k),
        ], 3, k);

        if (panelFit != null && canvas.Size.Y > 0)
        {
            // The compact room, or the panel's own where that is smaller already.
            panelFit.designSize = Vector2.Min(CompactPanelRoom, panelRoom);
            // Squeezed between the keys and the banner's room, which the panel alone may overlap.
            panelFit.reservedTop = Ads.BannerRoom.TopPixels;
            panelFit.reservedBottom = (height + rt.AnchoredPosition.Y) * World.Screen.Height / canvas.Size.Y;
        }
    }

    private static void PlaceRow(List<(GameObject Key, float Width)> keys, int row, float k)
    {
        var total = keys.Sum(p => p.Width) + Gap * (keys.Count - 1);
        var x = -total / 2;
        foreach (var (key, w) in keys)
        {
            var rt = key.RectTransform;
            rt.SizeDelta = new Vector2(w, k);
            rt.AnchoredPosition = new Vector2(x + w / 2, -Margin - row * (k + Gap) - k / 2);
            if (key.GetComponent<Image>() is { Type: ImageType.Sliced } image) image.BorderScale = k / UiSprites.BubbleHeight;
            x += w + Gap;
        }
    }
}
