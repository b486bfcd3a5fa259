/*
 * Tests when a scrolling button ticks and how the count of buttons beyond the row's left edge
 * follows. Row builds a small scene with one button, a silent audio backend that lists what was
 * played, and a CreateChar that holds outOfScreenBubbles. MoveTo positions the button and plays
 * one frame, in which the control compares its place with the edge. Tests then read the ticks, the
 * count and the control's flag.
 */
using System.Numerics;
using Brindel.Engine;
using Brindel.Engine.Audio;
using Brindel.Engine.UI;
using Brindel.Game.Editor;

namespace Brindel.Game.Tests.Editor;

public class BtnsSoundControlTests
{
    /// <summary>A masked row 1000 units wide on a canvas, and a ticking button in it at row x <paramref name="x"/>.</summary>
    private sealed class Row
    {
        public Row(float x)
        {
            // The property initialisers have already made World and Editor when this runs.
            // Content, Button and Control are filled in only when StartWith builds the scene, so
            // MoveTo must come after it.
            World.Scenes.Register("row", w =>
            {
                var canvas = w.CreateUi("Canvas");
                canvas.AddComponent(new Canvas());
                var row = w.CreateUi("Viewport", canvas.Transform);
                row.RectTransform.SizeDelta = new Vector2(1000, 150);
                row.AddComponent(new Image());
                row.AddComponent<RectMask>();
                Content = w.CreateUi("Content", row.Transform).RectTransform;
                var button = w.CreateUi("3", Content);
                Button = button.RectTransform;
                button.AddComponent(new AudioSource { Clip = new AudioClip("tick", 44100, 1, new float[100]) });
                Control = button.AddComponent(new BtnsSoundControl { RefCreateChar = Editor });
                var holder = w.Create("Editor");
                // Added disabled, as the tests need the editor object only to hold the count.
                holder.AddComponent(Editor).Enabled = false;
            });
            World.StartWith("row");
            MoveTo(x);
        }

        public World World { get; } = new(audio: new SilentAudioBackend());
        public CreateChar Editor { get; } = new();
        public RectTransform Content { get; private set; } = null!;
        public RectTransform Button { get; private set; } = null!;
        public BtnsSoundControl Control { get; private set; } = null!;
        public int Ticks => ((SilentAudioBackend)World.Audio.Backend).Played.Count;

        /// <summary>Places the button at row x (the left edge is -3.2, 100 canvas units a unit) and plays a frame.</summary>
        public void MoveTo(float x)
        {
            // The row is 1000 wide and centred, so its left edge is at -500. At x = -3.0 the
            // button is 0.2 units right of the line, which is 20 canvas units, giving -480.
            Button.AnchoredPosition = new Vector2(-500 + (x - BtnsSoundControl.EdgeLine) * BtnsSoundControl.RowUnit, 0);
            World.Frame(1f / 60);
        }
    }

    [Fact]
    public void A_button_scrolled_past_the_left_edge_ticks_once_and_is_counted_and_ticks_again_coming_back()
    {
        var r = new Row(-3.0f);
        Assert.Equal(0, r.Ticks);
        Assert.Equal(-3.0f, r.Control.RowX(), 3);

        // Crossing the line adds one tick and one to the count; moving further out adds neither,
        // as the state is already out.
        r.MoveTo(-3.5f);
        Assert.Equal(1, r.Ticks);
        Assert.Equal(1, r.Editor.outOfScreenBubbles);
        r.MoveTo(-4.5f);
        Assert.Equal(1, r.Ticks);

        r.MoveTo(-3.0f);
        Assert.Equal(2, r.Ticks);
        Assert.Equal(0, r.Editor.outOfScreenBubbles);
        Assert.False(r.Control.isOutOfScreen);
    }

    /// <summary>
    /// The line itself counts as out: -3.2 ticks and -3.19 does not. Distance makes no difference,
    /// as -8 also gives one tick.
    /// </summary>
    [Theory]
    [InlineData(-3.2f, 1)]
    [InlineData(-3.19f, 0)]
    [InlineData(-8f, 1)]
    public void A_button_on_or_beyond_the_line_when_first_shown_ticks_at_once_and_is_counted(float x, int count)
    {
        var r = new Row(x);
        Assert.Equal(count, r.Ticks);
        Assert.Equal(count, r.Editor.outOfScreenBubbles);
    }

    [Fact]
    public void The_line_is_the_rows_left_edge_wherever_the_row_is_and_however_it_scrolls()
    {
        var r = new Row(-2f);
        // Scrolling the content by -120 canvas units moves the button 1.2 to the left, from -2 to
        // exactly -3.2, which is enough to tick.
        r.Content.AnchoredPosition = new Vector2(-120, 0);
        r.World.Frame(1f / 60);
        Assert.Equal(-3.2f, r.Control.RowX(), 3);
        Assert.Equal(1, r.Ticks);
        // Moving or scaling the whole row moves its edge with it.
        r.Content.Parent!.LocalScale = new Vector3(0.5f, 0.5f, 1);
        r.Content.Parent.LocalPosition += new Vector3(300, 40, 0);
        Assert.Equal(-3.2f, r.Control.RowX(), 3);
    }

    [Fact]
    public void A_reset_count_goes_below_zero_as_counted_buttons_come_back()
    {
        var r = new Row(-5f);
        // The button was counted when first shown at -5. Its return still subtracts one from the
        // cleared count, and nothing holds the result at zero.
        r.Editor.outOfScreenBubbles = 0;
        r.MoveTo(0f);
        Assert.Equal(-1, r.Editor.outOfScreenBubbles);
    }

    [Fact]
    public void A_hidden_row_keeps_its_buttons_silent_and_their_flags()
    {
        var r = new Row(-5f);
        // The single tick comes from the first showing at -5. With the content inactive, the move
        // to 2 gives no second tick and leaves the flag set, though the button now lies inside the
        // row.
        r.Content.GameObject.SetActive(false);
        r.MoveTo(2f);
        Assert.Equal(1, r.Ticks);
        Assert.True(r.Control.isOutOfScreen);
    }
}
