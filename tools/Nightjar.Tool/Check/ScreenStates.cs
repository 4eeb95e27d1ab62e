/*
 * Turns a screen into a list of actions, each of which puts it in a state whose labels are written
 * by code. FitCheck runs them in order, stepping the game and measuring after each, so a state is
 * entered from whatever the one before it left behind.
 */
using System.Reflection;
using Nightjar.Engine.Scene;
using Nightjar.Game.Casework;
using Nightjar.Game.Core.App;
using Nightjar.Game.Core.Services;
using Nightjar.Game.Core.Text;
using Nightjar.Game.Core.Util;
using Nightjar.Game.Windows;
using Nightjar.Game.Windows.Store;

namespace Nightjar.Tool.Check;

/// <summary>The states in which code, rather than the template, writes a screen's labels.</summary>
internal static class ScreenStates
{
    private const int LargeAmount = 999;

    /// <summary>
    /// The list is completed before any action runs, because entering a state may change the tree
    /// that is being walked here.
    /// </summary>
    public static IEnumerable<Action> Of(Element root) => root.SelfAndDescendants().SelectMany(node => node.Behaviours).SelectMany(Of).ToList();

    private static IEnumerable<Action> Of(Behaviour behaviour) => behaviour switch
    {
        Window_CW box => Messages(box),
        Window_Store store => [.. Enum.GetValues<StoreTab>().Select<StoreTab, Action>(tab => () => store.OpenType((int)tab)), store.SetGuideBuyFree],
        Window_Setting settings => [settings.Btn_SoundClick, settings.Btn_SoundClick],
        GameLoading curtain => GameLoading.TipKeys.Select<string, Action>(key => () => curtain.m_TextPoint.SetText(key)),
        GuessReasonMap map => [() => map.ShowQuestions(map.Node.Name)],
        HouseTrailer trailer => [() => trailer.m_Countdown.Text = LanguageManager.Format("TrailerCountdown", 5)],
        _ => [],
    };

    /// <summary>Every ready-made message, found by reflection so that a new one cannot be forgotten.</summary>
    private static IEnumerable<Action> Messages(Window_CW box) =>
        from message in typeof(Window_CW).GetMethods(BindingFlags.Public | BindingFlags.Instance)
        where message.Name.StartsWith("Show", StringComparison.Ordinal) && message.GetParameters().Length <= 1
        from amount in new[] { LargeAmount, Window_CW.Endless }
        /// <summary>
        /// Each message is shown twice, once with 999 and once with Endless, so both wordings of an
        /// amount are measured. A parameter that is not an int is passed null.
        /// </summary>
        select (Action)(() => message.Invoke(box, [.. message.GetParameters().Select(parameter => parameter.ParameterType == typeof(int) ? (object)amount : null)]));
}
