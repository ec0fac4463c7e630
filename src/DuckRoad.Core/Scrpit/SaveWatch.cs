namespace DuckRoad.Core;

/// <summary>Tells the player, once for each kind of trouble, that progress was lost or is not being kept.</summary>
public sealed class SaveWatch : Component
{
    private readonly HashSet<SaveTrouble> told = [];

    protected override void OnCreate() => Stage.Prefs.Troubled += trouble => _ = Tell(trouble);

    private async Routine Tell(SaveTrouble trouble)
    {
        if (!told.Add(trouble))
        {
            return;
        }

        // Trouble at launch would otherwise be over before the title has faded in.
        await Wait.RealSeconds(1);
        Info.instance.SetInfo(trouble switch
        {
            SaveTrouble.BackupLoaded => "存档已损坏,已恢复上一份备份",
            SaveTrouble.StartedAfresh => "存档已损坏,已开始新游戏",
            _ => "无法写入存档,进度可能丢失!",
        });
    }
}
