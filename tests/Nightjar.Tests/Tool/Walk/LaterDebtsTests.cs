/*
 * Checks which name LaterDebts finds owed in an error message, given a content folder that holds
 * one built chapter and one list of debts.
 */
using Nightjar.Tool.Walk;

namespace Nightjar.Tests.Tool.Walk;

public sealed class LaterDebtsTests
{
    // Chapter 3 is built, chapter 4 still owes two lines, and nothing after it has a template yet.
    [Theory]
    [InlineData("The packages of Mission4 are missing or damaged.", "Mission4")]
    [InlineData("The packages of Mission10 are missing or damaged.", "Mission10")]
    [InlineData("No paragraph S6135 in the tables.", "S6135")]
    [InlineData("The packages of Mission3 are missing or damaged.", null)]
    [InlineData("The packages of Mission2 are missing or damaged.", null)]
    [InlineData("No paragraph S6020 in the tables.", null)]
    public void A_later_chapter_owes_what_its_list_names_and_the_whole_of_itself_until_it_has_a_template(string message, string? owed)
    {
        // Mission4 is owed because its folder has a list but no template, and Mission10 although
        // it has no folder at all. S6135 is owed by name; S6020 stands in no list, so the answer
        // is null.
        using var content = new TempFolder();
        content.Write("chapter03/templates/Mission3.xml", "<Element/>");
        content.Write("chapter04/owed.txt", "# In the office.\nparagraph S6135 S6145\n");

        Assert.Equal(owed, LaterDebts.Read(content.Path, 2).NamedIn(message));
    }
}
