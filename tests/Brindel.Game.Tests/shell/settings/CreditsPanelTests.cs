/*
 * Lays out the credits with the Skia text renderer in the three languages and fails where a line
 * breaks inside a word or leaves its last word alone under a long row. The renderer must be set
 * before the scene starts, and the panel must be open before its texts are measured. The same
 * renderer then measures the text the scene holds.
 */
using Brindel.Engine;
using Brindel.Engine.Rendering;
using Brindel.Engine.UI;
using Brindel.Game.Shell;
using Brindel.Game.Shell.Language;
using Brindel.Game.Shell.Settings;
using Brindel.Game.Tests.Kit.Ui;
using Brindel.Game.Tests.Shell;
using Brindel.Skia;

namespace Brindel.Game.Tests.Shell.Settings;

public sealed class CreditsPanelTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void No_credits_line_leaves_a_word_alone_on_a_line_of_its_own(int language)
    {
        var s = ShellWorld.Game();
        var renderer = new SkiaTextRenderer(() => FontLibrary.Shared);
        s.World.Services.Set<ITextRenderer>(renderer);
        ControlConfigMenu.currentLanguageId = language;
        s.Start(SceneNames.Config);
        s.Frame();
        s.Player.Click("CreditsBtn");
        s.Frame();

        var holder = s.World.FindRequired("CreditsHolder2").Transform;
        // Child i of the holder is credit line i, so a failure can name the line by its index.
        for (var i = 0; i < Texts.CreditLines.Length; i++)
        {
            var text = holder.GetChild(i).GameObject.GetComponentInChildren<Text>(includeInactive: true)!;
            var (_, layout) = DrawnText.Of(text, renderer);
            Assert.False(layout.CutsAWord, $"line {i} \"{text.Value}\" breaks inside a word");
            // A short saying may break before its last word; a long one may not leave it behind.
            var widow = layout.Lines.Count > 1 && !layout.Lines[^1].Text.Trim().Contains(' ')
                        && layout.Lines[^2].Text.Split(' ', StringSplitOptions.RemoveEmptyEntries).Length >= 4;
            // Four words above one word count as a fault, three words above one do not. The
            // message carries the text, since the fix is usually a matter of wording or width.
            Assert.False(widow, $"line {i} \"{text.Value}\" leaves \"{layout.Lines[^1].Text}\" alone");
        }
    }
}
