namespace Vellmark.Game.Interface;

/// <summary>The line that names a stage of a run.</summary>
public static class StageLine
{
    public static string Of(int number) =>
        $"<style=Body Bold>{TextTranslator.Translate("Menu/Stage")}<style=Body Numerals> {number}";
}
