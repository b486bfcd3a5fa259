using System.Numerics;
using Brindel.Engine;

namespace Brindel.Game.Avatar.Art;

/// <summary>
/// The figure's measurements: where every object of the rig sits in its parent, and every landmark a painter fits
/// a part to. Landmarks are in figure units: the rig root's frame at scale 1, x to the viewer's right, y up, origin
/// on the centre line just above the hands. The rig's own constants (blink fits, hat and extra positions,
/// held-object positions) are local positions in the frames set here; each is listed with what it lands on.
/// </summary>
public static class FigureGeometry
{
    // The whole figure.

    /// <summary>The soles of the feet (and shoes) stand on this line.</summary>
    public const float GroundY = -3.6f;

    /// <summary>The top of a usual short hair: where hats rest.</summary>
    public const float CrownY = 8.9f;

    /// <summary>Height of the figure at rig scale 1, soles to crown.</summary>
    public const float FigureHeight = CrownY - GroundY;

    /// <summary>The box a plain figure with a usual hair fills, hands and ears included (about 1.7 by 3 at <see cref="GalleryScale"/>).</summary>
    public static readonly RectF FigureBounds = new(-3.5f, GroundY, 7f, FigureHeight);

    /// <summary>The rig scale that makes the figure 3 units tall, as the gallery grid shows it.</summary>
    public const float GalleryScale = 3f / FigureHeight;

    // The head (figure units).

    /// <summary>Centre of the face circle; the "head" object sits here.</summary>
    public static readonly Vector2 FaceCentre = new(0, 5.8f);

    /// <summary>Radius of the face circle: the head is 45% of the figure's height.</summary>
    public const float FaceRadius = 2.75f;

    /// <summary>Top of the bare skull.</summary>
    public const float SkullTopY = 8.55f;

    /// <summary>Bottom of the chin.</summary>
    public const float ChinY = 3.05f;

    /// <summary>Centres of the ears, on the face circle's edge at the eye line, and their radius.</summary>
    public static readonly Vector2 RightEar = new(-2.68f, 5.0f), LeftEar = new(2.68f, 5.0f);

    public const float EarRadius = 0.55f;

    /// <summary>Where a usual hair's fringe ends on the centre line.</summary>
    public const float HairlineY = 6.8f;

    /// <summary>Middle of the forehead, between the hairline and the brows.</summary>
    public const float ForeheadY = 6.4f;

    public const float BrowY = 5.82f;

    /// <summary>The eye line: the default eyes are centred on it.</summary>
    public const float EyeLineY = 5.0f;

    /// <summary>Eye centres of the default eyes, and their half-width and half-height.</summary>
    public static readonly Vector2 RightEye = new(-1.25f, EyeLineY), LeftEye = new(1.25f, EyeLineY);

    public const float EyeRadiusX = 0.42f, EyeRadiusY = 0.5f;

    public static readonly Vector2 Nose = new(0, 4.45f);

    /// <summary>Centre of the mouth and its half-width.</summary>
    public static readonly Vector2 Mouth = new(0, 4.05f);

    public const float MouthHalfWidth = 0.42f;

    /// <summary>Centres of the cheeks' blush.</summary>
    public static readonly Vector2 RightCheek = new(-1.8f, 4.3f), LeftCheek = new(1.8f, 4.3f);

    /// <summary>The neck, from under the chin down into the torso, and its half-width.</summary>
    public static readonly Vector2 NeckTop = new(0, 3.4f), NeckBottom = new(0, 2.6f);

    public const float NeckHalfWidth = 0.62f;

    // The torso ("Body" frame, which is the figure frame).

    /// <summary>Height of the top of the shoulders, and the shoulder joints the arms hang from.</summary>
    public const float ShoulderY = 2.6f;

    public static readonly Vector2 RightShoulder = new(-1.12f, 1.95f), LeftShoulder = new(1.12f, 1.95f);

    /// <summary>Half-width of the torso at the chest, and at its widest (the belly).</summary>
    public const float ChestHalfWidth = 1.4f, BellyHalfWidth = 1.68f;

    /// <summary>Where trousers and skirts start.</summary>
    public const float WaistY = 0.35f;

    /// <summary>The hip joints the legs hang from, and the lowest point of the torso.</summary>
    public static readonly Vector2 RightHip = new(-0.8f, -0.3f), LeftHip = new(0.8f, -0.3f);

    public const float TorsoBottomY = -0.78f;

    // Arms and hands.

    /// <summary>Centres of the plain hands, hanging at the hips, and their radius.</summary>
    public static readonly Vector2 RightHand = new(-2.3f, -0.45f), LeftHand = new(2.3f, -0.45f);

    public const float HandRadius = 0.5f;

    /// <summary>Arm thickness at the shoulder and at the wrist.</summary>
    public const float ArmWidthTop = 0.98f, ArmWidthWrist = 0.76f;

    // Legs and feet.

    /// <summary>The ankles, and leg thickness at the hip and at the ankle.</summary>
    public static readonly Vector2 RightAnkle = new(-0.88f, -2.95f), LeftAnkle = new(0.88f, -2.95f);

    public const float LegWidthTop = 1.1f, LegWidthAnkle = 0.86f;

    /// <summary>Centres of the bare feet, and their half-width and half-height; the soles are on <see cref="GroundY"/>.</summary>
    public static readonly Vector2 RightFoot = new(-1.0f, -3.22f), LeftFoot = new(1.0f, -3.22f);

    public const float FootHalfWidth = 0.66f, FootHalfHeight = 0.38f;

    // Where the rig's objects sit in their parents (local position; every scale is 1).

    /// <summary>"Body" under the root: the torso is drawn in figure units.</summary>
    public static readonly Vector3 BodyPosition = Vector3.Zero;

    /// <summary>"head" under "Body": at the face centre, scale 1, so a tilt turns the head about its middle.</summary>
    public static readonly Vector3 HeadPosition = new(FaceCentre, 0);

    public static readonly Vector3 HeadScale = Vector3.One;

    /// <summary>"eyes" and "glasses" under "head": on the eye line.</summary>
    public static readonly Vector3 EyesPosition = new(0, EyeLineY - 5.8f, 0), GlassesPosition = new(0, EyeLineY - 5.8f, 0);

    /// <summary>"Hair", "beard" and "acessories" under "head": at the face centre.</summary>
    public static readonly Vector3 HairPosition = Vector3.Zero, BeardPosition = Vector3.Zero, AcessoriesPosition = Vector3.Zero;

    /// <summary>The head's centre line in the hats and extras holders: their origins sit this far to the viewer's left of it.</summary>
    public const float HeadCentreX = 1.69f;

    /// <summary>"hats" under "head": (<see cref="HeadCentreX"/>, 0) in it is the crown on the centre line.</summary>
    public static readonly Vector3 HatsPosition = new(-HeadCentreX, CrownY - 5.8f, 0);

    /// <summary>"extras" under "head": (<see cref="HeadCentreX"/>, <see cref="Extra5Y"/>) in it is the mouth.</summary>
    public static readonly Vector3 ExtrasPosition = new(-HeadCentreX, 1.45f, 0);

    /// <summary>"t_shirts", "jackets" and "pants_dresses" under "Body": clothes are drawn in figure units.</summary>
    public static readonly Vector3 ClothesPosition = Vector3.Zero;

    /// <summary>"right_arm" and "left_arm" under "Body": at the shoulder joints, so an arm swings about its shoulder.</summary>
    public static readonly Vector3 RightArmPosition = new(RightShoulder, 0), LeftArmPosition = new(LeftShoulder, 0);

    /// <summary>"right_foot" and "left_foot" under "Body": at the hip joints.</summary>
    public static readonly Vector3 RightFootPosition = new(RightHip, 0), LeftFootPosition = new(LeftHip, 0);

    /// <summary>"Objects" under the root: held objects are placed in figure units.</summary>
    public static readonly Vector3 ObjectsPosition = Vector3.Zero;

    // The blink overlay "iris2_3", a child of the root.

    /// <summary>
    /// Its default position: the pivot of the default closed lids sits this high, (<see cref="BlinkDefaultPosition"/>.Y
    /// − <see cref="EyeLineY"/>) above the lids, so that mirrored about <see cref="BlinkMirroredPosition"/> they land
    /// on the eye line again.
    /// </summary>
    public static readonly Vector3 BlinkDefaultPosition = new(0, 2 * EyeLineY - 3.126f, 0);

    public static readonly Vector3 BlinkDefaultScale = Vector3.One;

    /// <summary>The rig's fit for eyes 9 and 14 (y scale negated): the same lids upside down, on the eye line, 0.046 to the viewer's right.</summary>
    public static readonly Vector3 BlinkMirroredPosition = new(0.046f, 3.126f, 0);

    /// <summary>The rig's fit for eye 5's own blink sprite (its child 1): the lid line of the figure's left eye.</summary>
    public static readonly Vector3 Eye5BlinkPosition = new(1.25f, 4.85f, 0);

    /// <summary>The rig's fit for eye 15's own blink sprite (its child 1): the centre of the figure's left eye.</summary>
    public static readonly Vector3 Eye15BlinkPosition = new(1.25f, 5.019f, 0);

    /// <summary>
    /// "EyesMask", a child of the root: the mask the blinking eyes show inside. This is its open placement (the one the
    /// gallery restores when it focuses a toy); a blink squashes its y scale towards 0, closing the eyes onto the eye
    /// line while "iris2_3" shows the closed lids.
    /// </summary>
    public static readonly Vector3 EyesMaskPosition = new(-0.071f, 5.008f, 1), EyesMaskScale = new(7.935861f, 5.245334f, 1);

    /// <summary>The area "EyesMask" covers when open: an eye that blinks must fit inside it, or it is cut there.</summary>
    public static readonly RectF EyesMaskArea = new(-2.15f, 4.25f, 4.3f, 1.5f);

    /// <summary>How far the rig lifts the glasses holder for eye 19, which sits that much higher.</summary>
    public const float GlassesLiftEye19 = 0.3f;

    // Extras and hats.

    /// <summary>Extra 5's own height in the extras holder: the mouth. Its x is <see cref="HeadCentreX"/>.</summary>
    public const float Extra5Y = -3.2f;

    /// <summary>Where the rig moves extra 5 over beards 1, 6 and 13, and over beard 10 (their moustaches sit on the lip).</summary>
    public const float Extra5BeardY = -3.288f, Extra5Beard10Y = -3.48f;

    /// <summary>The height the rig moves extra 5 to over beard <paramref name="beard"/>, or none where it stays put.</summary>
    public static float? Extra5YOver(int beard) => beard switch
    {
        10 => Extra5Beard10Y,
        _ when VariantFacts.BeardsOverTheMouthExtra.Contains(beard) => Extra5BeardY,
        _ => null,
    };

    /// <summary>Hat 13's height in the hats holder: its band's bottom on the skull top with most hairs.</summary>
    public const float Hat13Y = -0.32f;

    /// <summary>Hat 13 on the tall hairs 11 and 35, and on the flat hair 1.</summary>
    public const float Hat13Hair11Y = 1.79f, Hat13Hair35Y = 2.54f, Hat13Hair1Y = -1.57f;

    /// <summary>Hat 13's height in the hats holder when it is worn on hair <paramref name="hair"/>.</summary>
    public static float Hat13YOn(int hair) => hair switch
    {
        11 => Hat13Hair11Y,
        1 => Hat13Hair1Y,
        35 => Hat13Hair35Y,
        _ => Hat13Y,
    };

    /// <summary>The visor (hat 11) in the hats holder: its band centre on the forehead above the brows. The rig scales it up to 1.14 for bigger hairs.</summary>
    public static readonly Vector3 VisorPosition = new(HeadCentreX, -2.9f, 0);

    /// <summary>Where a hat rests in the hats holder unless the rig moves it: on the crown.</summary>
    public static readonly Vector3 HatRestPosition = new(HeadCentreX, 0, 0);

    // Frames (figure origin and scale of each rig object).

    public static readonly ArtFrame RootFrame = ArtFrame.Figure;
    public static readonly ArtFrame BodyFrame = RootFrame.Place(BodyPosition);
    public static readonly ArtFrame HeadFrame = BodyFrame.Place(HeadPosition, HeadScale);
    public static readonly ArtFrame EyesFrame = HeadFrame.Place(EyesPosition);
    public static readonly ArtFrame HairFrame = HeadFrame.Place(HairPosition);
    public static readonly ArtFrame BeardFrame = HeadFrame.Place(BeardPosition);
    public static readonly ArtFrame AcessoriesFrame = HeadFrame.Place(AcessoriesPosition);
    public static readonly ArtFrame HatsFrame = HeadFrame.Place(HatsPosition);
    public static readonly ArtFrame GlassesFrame = HeadFrame.Place(GlassesPosition);
    public static readonly ArtFrame ExtrasFrame = HeadFrame.Place(ExtrasPosition);
    public static readonly ArtFrame ClothesFrame = BodyFrame.Place(ClothesPosition);
    public static readonly ArtFrame RightArmFrame = BodyFrame.Place(RightArmPosition);
    public static readonly ArtFrame LeftArmFrame = BodyFrame.Place(LeftArmPosition);
    public static readonly ArtFrame RightFootFrame = BodyFrame.Place(RightFootPosition);
    public static readonly ArtFrame LeftFootFrame = BodyFrame.Place(LeftFootPosition);
    public static readonly ArtFrame ObjectsFrame = RootFrame.Place(ObjectsPosition);
    public static readonly ArtFrame BlinkFrame = RootFrame.Place(BlinkDefaultPosition, BlinkDefaultScale);
    public static readonly ArtFrame EyesMaskFrame = RootFrame.Place(EyesMaskPosition, EyesMaskScale);

    /// <summary>The local position of a part holder in its parent, by the holder's name.</summary>
    public static Vector3 HolderPosition(string holder) => holder switch
    {
        "eyes" => EyesPosition,
        "Hair" => HairPosition,
        "beard" => BeardPosition,
        "acessories" => AcessoriesPosition,
        "hats" => HatsPosition,
        "glasses" => GlassesPosition,
        "extras" => ExtrasPosition,
        "t_shirts" or "jackets" or "pants_dresses" => ClothesPosition,
        "Objects" => ObjectsPosition,
        _ => throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder)),
    };

    /// <summary>The frame of a part holder, by its name: where its variants are placed.</summary>
    public static ArtFrame HolderFrame(string holder) => holder switch
    {
        "eyes" => EyesFrame,
        "Hair" => HairFrame,
        "beard" => BeardFrame,
        "acessories" => AcessoriesFrame,
        "hats" => HatsFrame,
        "glasses" => GlassesFrame,
        "extras" => ExtrasFrame,
        "t_shirts" or "jackets" or "pants_dresses" => ClothesFrame,
        "Objects" => ObjectsFrame,
        _ => throw new ArgumentException($"\"{holder}\" is not a part holder of the figure", nameof(holder)),
    };

    public static Vector2 Shoulder(FigureSide side) => side == FigureSide.Right ? RightShoulder : LeftShoulder;
    public static Vector2 Hand(FigureSide side) => side == FigureSide.Right ? RightHand : LeftHand;
    public static Vector2 Hip(FigureSide side) => side == FigureSide.Right ? RightHip : LeftHip;
    public static Vector2 Ankle(FigureSide side) => side == FigureSide.Right ? RightAnkle : LeftAnkle;
    public static Vector2 Foot(FigureSide side) => side == FigureSide.Right ? RightFoot : LeftFoot;
    public static Vector2 Eye(FigureSide side) => side == FigureSide.Right ? RightEye : LeftEye;
    public static Vector2 Ear(FigureSide side) => side == FigureSide.Right ? RightEar : LeftEar;
    public static Vector2 Cheek(FigureSide side) => side == FigureSide.Right ? RightCheek : LeftCheek;

    /// <summary>The wrist: where the arm ends and the hand begins.</summary>
    public static Vector2 Wrist(FigureSide side)
    {
        var s = Shoulder(side);
        var h = Hand(side);
        return h + Vector2.Normalize(s - h) * (HandRadius * 0.7f);
    }

    /// <summary>A point along the arm's axis: 0 at the shoulder joint, 1 at the wrist (sleeves end at a share of it).</summary>
    public static Vector2 AlongArm(FigureSide side, float t) => Vector2.Lerp(Shoulder(side), Wrist(side), t);

    /// <summary>A point along the leg's axis: 0 at the hip joint, 1 at the ankle (trousers end near 1, shorts near 0.4).</summary>
    public static Vector2 AlongLeg(FigureSide side, float t) => Vector2.Lerp(Hip(side), Ankle(side), t);
}
