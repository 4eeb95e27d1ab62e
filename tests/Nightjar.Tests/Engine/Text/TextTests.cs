/*
 * Checks how text is broken into lines, fitted into a label, typed out and drawn. The first tests
 * call TextLayout directly and join the lines with a bar to compare them; Create fills each line
 * as far as it can, and CreateBalanced evens them out. The later ones build a Label and read its
 * layout or the pixels on the screen.
 */
using Nightjar.Engine.Text;

namespace Nightjar.Tests.Engine.Text;

public sealed class TextTests : Stage
{
    /// <summary>
    /// A Chinese or Japanese character is as wide as the font size, so the width counts such
    /// characters. A full stop or a long vowel mark may not start a line and an opening bracket may
    /// not end one, so a neighbour moves with them. Digits stay together. Known tags vanish, while
    /// other angle brackets are plain text.
    /// </summary>
    [Theory]
    [InlineData("one two three four", 5.2f, "one two|three four")]
    [InlineData("a well-known face", 4.5f, "a well-|known|face")]
    [InlineData("first\n\nthird", 20, "first||third")]
    [InlineData("Mr\u00a0Frost is in", 4.2f, "Mr\u00a0Frost|is in")]
    [InlineData("他没有回来。门开着", 5, "他没有回|来。门开着")]
    [InlineData("彼は言う「待って」とね", 5, "彼は言う|「待って」|とね")]
    [InlineData("これはコーヒー", 4, "これは|コーヒー")]
    [InlineData("电话是8061号", 4, "电话是|8061号")]
    [InlineData("<b>bold</b> <color=#c8402f>red</color> <%clue> 1<2", 30, "bold red <%clue> 1<2")]
    public void Lines_break_by_each_languages_rules(string text, float widthInCharacters, string lines)
    {
        var layout = TextLayout.Create(text, new TextStyle(TextLanguage.Japanese, FontFace.Sans, 20), 20 * widthInCharacters);

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    [Theory]
    [InlineData("The show was late", "The show was", "The show was|late", "The show|was late")]
    [InlineData("订单不是巴尼下的", "订单不是巴尼下", "订单不是巴尼|下的", "订单不是|巴尼下的")]
    [InlineData("Record 3 is out of step", "Record 3 is out of", "Record 3 is out of|step", "Record 3 is|out of step")]
    [InlineData("Short", "Short", "Short", "Short")]
    public void Balanced_lines_keep_their_number_and_leave_nothing_alone_at_the_end(string text, string widest, string greedy, string balanced)
    {
        var style = new TextStyle(TextLanguage.Chinese, FontFace.Sans, 20);
        // Measured without a limit, the text that should just fill the first line gives the width.
        // The extra 1 keeps rounding from pushing its last word out.
        var width = TextLayout.Create(widest, style, float.PositiveInfinity).Size.X + 1;

        Assert.Equal(greedy, string.Join('|', TextLayout.Create(text, style, width).Lines));
        Assert.Equal(balanced, string.Join('|', TextLayout.CreateBalanced(text, style, width).Lines));
    }

    /// <summary>
    /// A good place to break outweighs even lengths: 彼女の日記、 fills its line of six and leaves two
    /// for the next. Where no such place is found, as in 扉のかんぬき, the lines come out even, three and
    /// three.
    /// </summary>
    [Theory]
    [InlineData(TextLanguage.Japanese, "旅行用の目覚まし時計", 7, "旅行用の|目覚まし時計")]
    [InlineData(TextLanguage.Japanese, "彼女の日記、木曜", 6, "彼女の日記、|木曜")]
    [InlineData(TextLanguage.Chinese, "泰奥的电话记录", 5, "泰奥的|电话记录")]
    [InlineData(TextLanguage.Japanese, "扉のかんぬき", 4, "扉のか|んぬき")]
    [InlineData(TextLanguage.Chinese, "十一点是什么让它响？", 8.5f, "十一点是什么|让它响？")]
    [InlineData(TextLanguage.Chinese, "是从哪一次讲话里剪的？", 8.5f, "是从哪一次|讲话里剪的？")]
    [InlineData(TextLanguage.Chinese, "每周日同一声咳嗽？", 8.5f, "每周日同一声|咳嗽？")]
    [InlineData(TextLanguage.Japanese, "マザー・アンサは去年の春に死んでいた", 11, "マザー・アンサは|去年の春に死んでいた")]
    [InlineData(TextLanguage.Japanese, "声はテープ。昔のお話の切り貼り", 9.6f, "声はテープ。|昔のお話の切り貼り")]
    [InlineData(TextLanguage.Japanese, "どのお話から切った？", 8.5f, "どのお話から|切った？")]
    [InlineData(TextLanguage.Japanese, "ルース・アスキューを犯人として指名しますか？", 20, "ルース・アスキューを|犯人として指名しますか？")]
    [InlineData(TextLanguage.Japanese, "石畳にも、パトカーの屋根にも、花びらが厚く積もっていた。", 26, "石畳にも、パトカーの屋根にも、|花びらが厚く積もっていた。")]
    [InlineData(TextLanguage.English, "Worth a closer look. The lab can tell us more.", 20, "Worth a closer look.|The lab can tell us more.")]
    [InlineData(TextLanguage.English, "The lab can tell us a great deal more.", 14, "The lab can tell us|a great deal more.")]
    public void Balanced_lines_break_at_a_stop_or_between_phrases_when_that_costs_no_line(TextLanguage language, string text, float widthInCharacters, string lines)
    {
        var layout = TextLayout.CreateBalanced(text, new TextStyle(language, FontFace.Sans, 20), 20 * widthInCharacters);

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    /// <summary>
    /// In the first case only 悲 and its stop would be left over, and a stop does not count as
    /// company, so 可 comes down too. A paragraph that is a single character has nothing to bring
    /// down and stays as it is, and English is left alone.
    /// </summary>
    [Theory]
    [InlineData(TextLanguage.Chinese, "觉得整间客栈都很可悲。", 10, "觉得整间客栈都很|可悲。")]
    [InlineData(TextLanguage.Japanese, "彼は言う「待って」と", 5, "彼は言う|「待っ|て」と")]
    [InlineData(TextLanguage.Chinese, "门开着。\n费。", 10, "门开着。|费。")]
    [InlineData(TextLanguage.English, "Open a", 3, "Open|a")]
    public void A_Chinese_or_Japanese_character_is_never_left_alone_on_the_last_line_of_a_paragraph(TextLanguage language, string text, float widthInCharacters, string lines)
    {
        var layout = TextLayout.Create(text, new TextStyle(language, FontFace.Sans, 20), 20 * widthInCharacters);

        Assert.Equal(lines, string.Join('|', layout.Lines));
    }

    [Fact]
    public void A_label_shrinks_before_it_overflows_and_before_it_cuts_a_word()
    {
        var label = Build<Label>("""<Label Size="100 40" FontSize="30" LineSpacing="1" Text="夜鹰侦探社"/>""");
        // Five characters at 30 are 150 wide on one line. Wrapped at 100 they take two lines, 60
        // high.
        Assert.Equal((150, 60), (MathF.Round(label.PreferredWidth), label.PreferredHeight));
        // Above 20 the text needs two lines, which are more than 40 high. At 20 all five fit on
        // one line of 100.
        Assert.Equal((20, false), (label.Layout.FontSize, label.Overflows));

        label.Text = "夜鹰侦探社夜鹰侦探社夜鹰侦探社";
        // Fifteen characters at 16 need three lines, 48 high. The label shrinks no further and
        // reports the overflow instead.
        Assert.Equal((16, true), (label.Layout.FontSize, label.Overflows));

        // There is height to spare now, so only the width of the word can make the label shrink.
        label.Element.Size = new Vector2(100, 400);
        label.Text = "Detective";
        Assert.Equal(["Detective"], label.Layout.Lines);
    }

    [Fact]
    public void Typing_only_ever_adds_ink()
    {
        var label = Build<Label>("""<Label Size="200 120" FontSize="24"/>""");
        label.Type("A <color=#ff0000>centred</color> line that wraps unexpectedly", 1);

        HashSet<(int, int)> before = Ink();
        Assert.Empty(before);
        for (var step = 0; step < 5; step++)
        {
            Run.Wait(0.2);
            var now = Ink();
            // The first argument is the larger set: all earlier ink must still be there, with some
            // more. A word that began on one line and jumped to the next would leave a gap and
            // fail.
            Assert.ProperSubset(now, before);
            before = now;
        }

        HashSet<(int, int)> Ink()
        {
            var screen = Run.Screen();
            // The label's own area on the screen, 200 by 120 about the middle. White and red
            // letters both have red in them, so this one channel finds all the ink.
            return [.. from x in Enumerable.Range(468, 200) from y in Enumerable.Range(260, 120) where screen.GetPixel(x, y).Red > 0 select (x, y)];
        }
    }

    [Fact]
    public void Chinese_and_Japanese_get_their_own_forms_of_a_shared_character()
    {
        Build("""<Label Size="200" FontSize="100" Text="直"/>""");

        // The label is left alone, and only the world's language changes between the two pictures.
        World.Language = TextLanguage.Chinese;
        var chinese = Run.Screen().Bytes;
        World.Language = TextLanguage.Japanese;

        Assert.False(chinese.SequenceEqual(Run.Screen().Bytes));
    }

    [Theory]
    [InlineData(TextLanguage.English, false)]
    [InlineData(TextLanguage.Chinese, true)]
    [InlineData(TextLanguage.Japanese, true)]
    public void An_ellipsis_sits_on_the_baseline_in_English_and_in_the_middle_in_Chinese_and_Japanese(TextLanguage language, bool raised)
    {
        World.Language = language;
        var label = Build<Label>("""<Label Size="300" FontSize="100" Text="."/>""");
        var full = Bottom();
        label.Text = "\u2026";

        // A full stop's ink ends on the baseline; at this size a raised dot ends some thirty pixels above it.
        Assert.Equal(raised, full - Bottom() > 10);

        int Bottom()
        {
            var screen = Run.Screen();
            // The lowest row with ink in it. The threshold of 128 passes over the faint pixels at
            // the edge of a letter. Last throws if nothing at all was drawn.
            return Enumerable.Range(0, screen.Height).Last(y => Enumerable.Range(0, screen.Width).Any(x => screen.GetPixel(x, y).Red > 128));
        }
    }
}
