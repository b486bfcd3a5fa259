using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.UI;

namespace Brindel.Game.Shell;

/// <summary>
/// Makes a button drift slowly at random round its resting place, like a soap bubble, and on the title screen pop
/// (vanish for a second) when tapped. Its owner switches it on and off by enabling the component; the resting place
/// is where the button is when the component is first enabled.
/// </summary>
public sealed class BubbleMoviment : Component
{
    /// <summary>Half-width and half-height of the box the bubble drifts in round its rest position.</summary>
    public Vector2 offSet;

    public float animationSpeed = 0.5f;
    public Vector2 initialPos;
    public Vector2 finalDestination;

    /// <summary>The pop is running.</summary>
    public bool canAnimate;

    public float timeAnimating;
    public Image? refImage;

    private const float PopSeconds = 1f;

    private RectTransform rect = null!;

    protected override void Awake() => rect = GameObject.RectTransform;

    protected override void Start()
    {
        initialPos = rect.AnchoredPosition;
        SetFinalDestination();
        GameObject.GetRequired<Button>().OnClick.AddListener(() => canAnimate = true);
        refImage = GameObject.GetComponent<Image>();
    }

    protected override void Update()
    {
        var dt = Time.DeltaTime;
        if (canAnimate && World.Scenes.ActiveSceneName == SceneNames.TitleScreen)
        {
            if (refImage != null) refImage.Color = new Color(1, 1, 1, 1 - Math.Min(1, 60 * dt));
            timeAnimating += dt;
            if (timeAnimating >= PopSeconds)
            {
                canAnimate = false;
                if (refImage != null) refImage.Color = Color.White;
                timeAnimating = 0;
            }
            return;
        }

        rect.AnchoredPosition = MoveTowards(rect.AnchoredPosition, finalDestination, animationSpeed * dt * 30);
        if (rect.AnchoredPosition == finalDestination) SetFinalDestination();
    }

    /// <summary>Starts the pop.</summary>
    public void OnPress() => canAnimate = true;

    /// <summary>Picks a new point to drift to, inside the box round the rest position.</summary>
    public void SetFinalDestination() => finalDestination = new Vector2(
        Random.Range(initialPos.X - offSet.X, initialPos.X + offSet.X),
        Random.Range(initialPos.Y - offSet.Y, initialPos.Y + offSet.Y));

    private static Vector2 MoveTowards(Vector2 from, Vector2 to, float maxStep)
    {
        var d = to - from;
        var length = d.Length();
        return length <= maxStep || length == 0 ? to : from + d / length * maxStep;
    }
}
