namespace Quennoby.Game.Common;

/// <summary>Keeps the mark of a stored choice on the right button, whoever writes the keys.</summary>
public sealed class ChoiceMarks(IReadOnlyList<Widget> marks, Func<Store, int?> chosen) : Component
{
    protected override void OnLateFrame() => marks.ShowOnly(chosen(Store) ?? -1);
}
