using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Avatar;
using Brindel.Game.Shell;

namespace Brindel.Game.Editor;

// The category wheel, the part menus and their opening and closing.
public sealed partial class CreateChar
{
    /// <summary>Part buttons stand this far apart in a menu.</summary>
    public const float ButtonSpacing = 120f;

    /// <summary>Part buttons wait at this height above the row, and show at <see cref="ShownButtonY"/>.</summary>
    public const float HiddenButtonY = 200f;

    public const float ShownButtonY = -10.6f;

    /// <summary>The menu's "Content" is 120 x b minus this wide (what scrolls beyond the view), and this tall.</summary>
    public const float ContentWidthLess = 726f;

    public const float ContentHeight = 134.4f;

    /// <summary>Width of a part menu's view; a menu's first button starts <see cref="RowMargin"/> inside it.</summary>
    public const float RowWidth = 920f;

    /// <summary>
    /// The margin that makes the scroll range (120 x b - 726 beyond the view) end with the last button as far inside
    /// the view's right edge as the first starts inside its left.
    /// </summary>
    public const float RowMargin = (RowWidth - (ContentWidthLess - ButtonSpacing + ButtonPictures.ButtonSize)) / 2;

    /// <summary>Where the wheel's buttons gather, in the world, while a category is open.</summary>
    public static readonly Vector2 GatherPoint = new(-0.7f, 0.4f);

    /// <summary>Option buttons leave to this anchored y and come back to <see cref="OptionsReturnY"/>.</summary>
    public const float OptionsAwayY = -200f;

    public const float OptionsReturnY = 31f;

    /// <summary>A touch this long is a turn of the wheel, not a tap on it.</summary>
    public const float TapSeconds = 0.25f;

    /// <summary>The keys whose part has a colour from the ring.</summary>
    public static readonly string[] ColourKeys = [.. PartCategories.Coloured.Select(c => c.Key)];

    /// <summary>The index into <see cref="btnsColor"/> of the buttons of <paramref name="key"/>'s menu.</summary>
    public static int MenuTintIndex(string key) => PartCategories.Of(key).Tint;

    /// <summary>The rig's parent object of a key's variants.</summary>
    private GameObject? RigParent(string key) =>
        refControlChar != null && PartCategories.Find(key)?.Parent is { } parent ? parent(refControlChar) : null;

    /// <summary>Builds the body colour menu from the body palette; any key but "body" builds nothing.</summary>
    private void CreateMenu(string v, IReadOnlyList<Color> assets)
    {
        if (v != "body" || bodyButtonPrefab == null) return;
        var content = World.FindRequired("Canvas").Transform.FindRequired(BodyHolder + "/Scroll View/Viewport/Content");
        for (var i = 0; i < assets.Count; i++)
        {
            var button = TemplateCopy.Copy(bodyButtonPrefab, content);
            button.GetRequired<Image>().Color = btnsColor[PartCategories.Body.Tint];
            button.RectTransform.AnchoredPosition = new Vector2(ButtonSpacing * i + PartCategories.Body.FirstX, HiddenButtonY);
            if (i < button.Transform.ChildCount) button.Transform.GetChild(i).GameObject.SetActive(true);
            button.Name = i.ToString();
            var name = button.Name;
            button.GetRequired<Button>().OnClick.AddListener(() => ChangeBodyColor(name));
            button.AddComponent(new BtnsSoundControl { RefCreateChar = this });
        }
        ((RectTransform)content).SizeDelta = new Vector2(ButtonSpacing * assets.Count - ContentWidthLess, ContentHeight);
        AlignRow((RectTransform)content, PartCategories.Body.FirstX);
    }

    /// <summary>Builds the part menu of key <paramref name="v"/>, one button per variant the menu offers.</summary>
    private void CreateMenu(string v, List<GameObject> assets, string menuName)
    {
        var firstX = -360f;
        GameObject? parent = null;
        if (PartCategories.Find(v) is { } layout)
        {
            firstX = layout.FirstX;
            colorBtnId = layout.Tint;
            parent = RigParent(v);
        }
        var content = World.FindRequired("Canvas").Transform.FindRequired(menuName + "/Scroll View/Viewport/Content");
        if (hairBtnPrefab == null) return;
        var hidden = 0;
        for (var i = 0; i < assets.Count; i++)
        {
            if (!VariantFacts.HasMenuButton(v, i))
            {
                hidden++;
                continue;
            }
            var button = TemplateCopy.Copy(hairBtnPrefab, content);
            button.RectTransform.AnchoredPosition = new Vector2(firstX + ButtonSpacing * (i - hidden), HiddenButtonY);
            button.GetRequired<Image>().Color = btnsColor[colorBtnId];
            if (v == "eyes") AddIrises(button, i);
            var picture = button.Transform.GetChild(0).GameObject;
            var sprite = SpecialPicture(v, i) ?? ButtonPictures.Picture(v, i);
            if (sprite != null)
            {
                var image = picture.GetRequired<Image>();
                image.Sprite = sprite;
                image.Color = Color.White;
                if (ButtonPictures.Placement(v, i) is { } place)
                {
                    var rt = picture.RectTransform;
                    rt.AnchoredPosition = place.AnchoredPosition;
                    rt.SizeDelta = place.Size;
                    rt.LocalScale = new Vector3(place.Scale, place.Scale, 1);
                }
            }
            else picture.SetActive(false);
            button.Name = i.ToString();
            var name = button.Name;
            var rigParent = parent;
            button.GetRequired<Button>().OnClick.AddListener(() => ChangeAsset(name, rigParent, assets, button, content.GameObject));
            button.AddComponent(new BtnsSoundControl { RefCreateChar = this });
        }
        ((RectTransform)content).SizeDelta = new Vector2(ButtonSpacing * (assets.Count - hidden) - ContentWidthLess, ContentHeight);
        AlignRow((RectTransform)content, firstX);
    }

    /// <summary>
    /// Anchors the buttons inside "Content" so that the first one, at x <paramref name="firstX"/>, starts
    /// <see cref="RowMargin"/> from the content's left edge, whatever the number of variants of our art.
    /// </summary>
    private static void AlignRow(RectTransform content, float firstX)
    {
        var width = content.Size.X;
        if (width <= 0) return;
        var ax = (RowMargin + ButtonPictures.ButtonSize / 2 - firstX) / width;
        foreach (var child in content.Children)
        {
            var rt = (RectTransform)child;
            var p = rt.AnchoredPosition;
            rt.Anchor = new Vector2(ax, 0.5f);
            rt.AnchoredPosition = p;
        }
    }

    /// <summary>The pictures the scene gives for hair 25 and extras 1 to 3; null for every other part.</summary>
    private Sprite? SpecialPicture(string key, int id) => (key, id) switch
    {
        ("hair", VariantFacts.LongHair) => refBtnLongHair,
        ("extra", 1) => refbtnPinta,
        ("extra", 2) => refbtnPinta2,
        ("extra", 3) => sardaBtn,
        _ => null,
    };

    private void AddIrises(GameObject button, int eyeId)
    {
        if (irisPrefab == null) return;
        foreach (var iris in ButtonPictures.Irises(eyeId))
        {
            var copy = TemplateCopy.Copy(irisPrefab, button.Transform);
            var image = copy.GetRequired<Image>();
            image.Sprite = iris.Sprite;
            image.PreserveAspect = true;
            image.Color = Color.Black;
            if (iris.AnchoredPosition is { } p) copy.RectTransform.AnchoredPosition = p;
        }
    }

    /// <summary>Opens category <paramref name="cat"/>: the wheel gathers, the option buttons leave, the part menu drops in.</summary>
    public void SelectCategory(string cat)
    {
        if ((refControlInputs != null && refControlInputs.TimeTouching >= TapSeconds) || !isSelectingCategory) return;
        SetCategoryBtnState(false);
        for (var i = 0; i < allCategoriesBtns.Count && i < categoriesButtonPositions.Length; i++)
        {
            var p = allCategoriesBtns[i].Position;
            categoriesButtonPositions[i] = new Vector2(p.X, p.Y);
        }
        // A ring still leaving (its swatches go one a frame, slower than the wheel on a slow frame rate) keeps
        // leaving unless the new category brings it back.
        if (ColourKeys.Contains(cat))
        {
            isReturningColor = false;
            currentColorBtnAnimating = colorMenu?.Transform.ChildCount ?? 0;
        }
        menuAnimationSpeed = 0.25f;
        canAnimateMenu = true;
        currentCategory = cat;
        hasColor = false;
        currentButtonAnimating = 0;
        canAnimateOptionsMenu = true;

        ActivateSubCategoryMenu(cat);
        currentMenu = categoriesMenu.GetValueOrDefault(cat);
        Click();
        if (currentMenu != null)
            DefineActiveCategorieButton(currentMenu, cat == "body" ? currentBodyColor : categorieActiveId.GetValueOrDefault(cat));

        SetBubbles(false);
        isSelectingCategory = false;

        if (ColourKeys.Contains(cat))
        {
            hasColor = true;
            SetColorBtnState(categorieActiveId.GetValueOrDefault(cat) != 0 || cat == "eyes");
        }
        if (hasColor)
        {
            DefineActiveButtonOnColorMenu();
            AjustColorMenu();
        }
    }

    /// <summary>Closes the open category: the part buttons rise, then the wheel and the option buttons come back.</summary>
    public void OnPressBack()
    {
        canAnimateCategoryMenu = true;
        PlaySubCategorieMenuAudio();
        isReturning = true;
        currentOptsBtnAnimating = 0;
        isReturningColor = true;
        currentButtonAnimating = 0;
        backButton?.SetActive(false);
        activatedBtnColor?.SetActive(false);
        isSelectingCategory = true;
        if (hasColor)
        {
            canAnimateColorBtns = true;
            currentColorBtnAnimating = colorMenu?.Transform.ChildCount ?? 0;
            hasColor = false;
        }
        SetBubbles(true);
    }

    private void SetBubbles(bool on)
    {
        foreach (var b in optionsMenuBtns)
            if (b.GameObject.GetComponent<BubbleMoviment>() is { } bubble) bubble.Enabled = on;
    }

    /// <summary>Shows only the part menu of <paramref name="currentMenu"/> (none for the empty text), each scrolled back to its start.</summary>
    private void ActivateSubCategoryMenu(string currentMenu)
    {
        foreach (var menu in categoriesMenu.Values)
        {
            if (Content(menu) is { } content) content.AnchoredPosition = Vector2.Zero;
            if (menu.Find("Scroll View") is { } scroll && scroll.GameObject.GetComponent<ScrollRect>() is { } sr)
                sr.Velocity = Vector2.Zero;
            menu.GameObject.SetActive(false);
        }
        if (currentMenu.Length > 0 && categoriesMenu.TryGetValue(currentMenu, out var open)) open.GameObject.SetActive(true);
    }

    private static RectTransform? Content(RectTransform menu) => menu.Find("Scroll View/Viewport/Content") as RectTransform;

    /// <summary>A part button's click: dresses the avatar with part <paramref name="name"/> of the open category.</summary>
    private void ChangeAsset(string name, GameObject? assetParent, List<GameObject> assets, GameObject? buttonPressed, GameObject menuActive)
    {
        Click();
        var category = currentCategory ?? "";
        SetColorBtnState(!((category == "hair" || category == "beard" || category == "glasses") && name == "0"));
        var id = int.Parse(name, System.Globalization.CultureInfo.InvariantCulture);
        categorieActiveId[category] = id;
        if (assetParent != null) refControlChar?.DefineAssets(id, assetParent, assets);
        if (categoriesMenu.TryGetValue(category, out var menu)) DefineActiveCategorieButton(menu, id);
        DefineState();
    }

    /// <summary>Enlarges the button that stands for part <paramref name="currentActive"/> in <paramref name="menu"/>.</summary>
    private void DefineActiveCategorieButton(RectTransform menu, int currentActive)
    {
        var content = Content(menu);
        if (content == null || content.ChildCount == 0) return;
        foreach (var child in content.Children) child.LocalScale = Vector3.One;
        var key = categoriesMenu.FirstOrDefault(kv => kv.Value == menu).Key ?? "";
        var position = currentActive;
        // Buttons after a part with no button sit one slot to the left.
        for (var id = 0; id < currentActive; id++)
            if (!VariantFacts.HasMenuButton(key, id)) position--;
        if (position < 0 || position >= content.ChildCount)
        {
            position = content.ChildCount - 1;
            Log.Info("poschange " + position);
        }
        content.GetChild(position).LocalScale = new Vector3(1.2f, 1.2f, 1.2f);
    }

    /// <summary>Applies the highlight in all twelve menus.</summary>
    private void DefineActiveButtons()
    {
        foreach (var (key, menu) in categoriesMenu)
            DefineActiveCategorieButton(menu, key == "body" ? currentBodyColor : categorieActiveId.GetValueOrDefault(key));
    }

    /// <summary>Makes every category button interactable or not.</summary>
    private void SetCategoryBtnState(bool v)
    {
        foreach (var b in allCategoriesBtns)
            if (b.GameObject.GetComponent<Button>() is { } button) button.Interactable = v;
    }

    /// <summary>Plays the part-menu sound, later by a tenth of a second per button counted beyond the left edge.</summary>
    private void PlaySubCategorieMenuAudio()
    {
        if (refAudioSource == null || refAudioSource.IsPlaying) return;
        if (audioClipsSubCategorieMenu.Count > 0) refAudioSource.Clip = audioClipsSubCategorieMenu[0];
        refAudioSource.PlayDelayed(outOfScreenBubbles * 0.1f);
        outOfScreenBubbles = 0;
    }

    /// <summary>The scale of a category button standing at world height <paramref name="y"/>.</summary>
    public static float WheelScale(float y, float topY)
    {
        if (y > 0) return ((topY - y) / -2.8f + 1) * 0.3f + 0.7f;
        if (y < 0) return ((-1.7f - y) / 1.7f + 1) * -0.2f + 0.7f;
        return 0;
    }

    /// <summary>Keeps the icons upright as the wheel turns and sizes each button by its height.</summary>
    private void ControlMenuRotation()
    {
        if (categoriesHolder == null) return;
        var z = categoriesHolder.LocalEulerAngles.Z;
        foreach (var b in allCategoriesBtns)
        {
            b.LocalRotation = -z;
            var s = WheelScale(b.Position.Y, defautTopButtonPosition);
            b.LocalScale = new Vector3(s, s, 1);
        }
    }

    /// <summary>The wheel's buttons gather to one point, or go back to where they were.</summary>
    private void ControlCategoriesMenuAnimation()
    {
        if (!canAnimateMenu) return;
        var dt = Time.DeltaTime;
        var step = menuAnimationSpeed * dt * 30;
        for (var i = 0; i < allCategoriesBtns.Count; i++)
        {
            var b = allCategoriesBtns[i];
            var target = isReturning && i < categoriesButtonPositions.Length ? categoriesButtonPositions[i] : GatherPoint;
            var p = b.Position;
            var next = MoveTowards(new Vector2(p.X, p.Y), target, step);
            b.Position = new Vector3(next, 0);
        }
        timeAnimatingCategoriesMenu += dt;
        if (timeAnimatingCategoriesMenu < 1.0f) return;
        canAnimateMenu = false;
        timeAnimatingCategoriesMenu = 0;
        if (isReturning)
        {
            SetCategoryBtnState(true);
            isReturning = false;
        }
        else
        {
            canAnimateCategoryMenu = true;
            PlaySubCategorieMenuAudio();
        }
    }

    /// <summary>The option buttons slide away or back, one more every 0.15 s.</summary>
    private void ControlOptionsMenuAnimation()
    {
        if (!canAnimateOptionsMenu) return;
        var dt = Time.DeltaTime;
        timeAnimatingOptionsMenu += dt;
        if (timeAnimatingOptionsMenu >= 0.15f)
        {
            timeAnimatingOptionsMenu = 0;
            currentOptsBtnAnimating = Math.Min(currentOptsBtnAnimating + 1, optionsMenuBtns.Length);
        }
        if (currentOptsBtnAnimating <= 0 || optionsMenuBtns.Length == 0) return;
        var step = optionsMenuSpeed * dt * 30;
        var y = isReturning ? OptionsReturnY : OptionsAwayY;
        for (var i = 0; i < currentOptsBtnAnimating && i < optionsMenuBtns.Length; i++)
        {
            var b = optionsMenuBtns[i];
            b.AnchoredPosition = MoveTowards(b.AnchoredPosition, new Vector2(b.AnchoredPosition.X, y), step);
        }
        var last = optionsMenuBtns[^1];
        if (last.AnchoredPosition.Y != y) return;
        canAnimateOptionsMenu = false;
        if (!isReturning && hasColor) canAnimateColorMenu = true;
    }

    /// <summary>The part buttons drop into the row or rise out of it, one more every 0.1 s.</summary>
    private void ControlSubCategoryMenuAnimation()
    {
        if (!canAnimateCategoryMenu || currentMenu == null) return;
        var content = Content(currentMenu);
        if (content == null) return;
        var dt = Time.DeltaTime;
        timeAnimatingCategoryMenu += dt;
        if (timeAnimatingCategoryMenu >= 0.1f)
        {
            timeAnimatingCategoryMenu = 0;
            currentButtonAnimating = Math.Min(currentButtonAnimating + 1, content.ChildCount);
        }
        if (!isReturning) backButton?.SetActive(true);
        var step = subCategoryAnimationSpeed * dt * 30;
        var y = isReturning ? HiddenButtonY : ShownButtonY;
        for (var i = 0; i < currentButtonAnimating && i < content.ChildCount; i++)
        {
            var b = (RectTransform)content.GetChild(i);
            b.AnchoredPosition = MoveTowards(b.AnchoredPosition, new Vector2(b.AnchoredPosition.X, y), step);
        }
        if (content.ChildCount == 0) return;
        var last = (RectTransform)content.GetChild(content.ChildCount - 1);
        if (last.AnchoredPosition.Y != y) return;
        canAnimateCategoryMenu = false;
        if (!isReturning) return;
        // The glasses' ring takes longer to hide: the empty screen holds a moment before the wheel comes back.
        if (currentCategory == "glasses") Invoke(nameof(FinishedSubCategoryMenuAnimation), 1.5f);
        else FinishedSubCategoryMenuAnimation();
    }

    /// <summary>The part buttons are up: the wheel and the option buttons go back, all part menus hide.</summary>
    private void FinishedSubCategoryMenuAnimation()
    {
        canAnimateMenu = true;
        canAnimateOptionsMenu = true;
        ActivateSubCategoryMenu("");
        canAnimateCategoryMenu = false;
    }

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }
}
