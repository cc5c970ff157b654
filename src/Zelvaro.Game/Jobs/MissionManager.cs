using App.GUI;
using App.SaveSystem;

namespace App;

/// <summary>
/// Holds the one job that runs at a time. Every call of the job's owner carries the job's key, and a call with any other key is
/// refused, so that an owner whose job has ended or been replaced cannot disturb the next one.
/// </summary>
public sealed class MissionManager : Component
{
    private const string JobFormat = "Job: {0}";
    private const string SuccessText = "Mission successful!";
    private const string FailText = "Mission failed!";
    private const float ResultSeconds = 5;

    public MiniMap? miniMap;
    public MissionLabel? missionLabel;
    public MissionTimeLabel? missionTimeLabel;
    public PlayerSaveEntity playerSave = null!;

    /// <summary>Keys handed out so far.</summary>
    public int counter;

    /// <summary>The active job's key; 0 when none runs.</summary>
    public int missionKey;
    public int rewards;
    public Action? AfterStopMissionCallback;

    public int StartMission(string jobText, Action? afterStopMissionCallback)
    {
        rewards = 0;
        missionTimeLabel?.AbortCountdown();
        if (missionKey > 0 && AfterStopMissionCallback is { } replaced)
        {
            miniMap?.DeactivateTargetCursor();
            AfterStopMissionCallback = null;
            replaced();
        }

        AfterStopMissionCallback = afterStopMissionCallback;
        missionKey = ++counter;
        ShowJob(jobText);
        return missionKey;
    }

    public bool SetMapTarget(int key, Vector3 position, TargetCursorType targetCursorType)
    {
        if (!CompareMission(key))
        {
            return false;
        }

        miniMap?.ActivateTargetCursor(position, targetCursorType);
        return true;
    }

    public bool SetJobText(int key, string jobText)
    {
        if (!CompareMission(key))
        {
            return false;
        }

        ShowJob(jobText);
        return true;
    }

    public bool SetRewards(int key, int reward)
    {
        if (!CompareMission(key))
        {
            return false;
        }

        rewards = reward;
        return true;
    }

    public int GetRewards() => rewards;

    public bool SetRemainTime(int key, float remainTime)
    {
        if (!CompareMission(key))
        {
            return false;
        }

        missionTimeLabel?.StartCountdown(remainTime, () => FinishMission(key, false));
        return true;
    }

    public bool FinishMission(int key, bool success)
    {
        if (!CompareMission(key))
        {
            return false;
        }

        miniMap?.DeactivateTargetCursor();
        missionLabel?.Show(success ? SuccessText : FailText, ResultSeconds);
        if (success && rewards > 0)
        {
            playerSave.AddMoney(rewards);
            playerSave.Save(includeChildren: true);
        }

        missionKey = 0;
        rewards = 0;
        missionTimeLabel?.AbortCountdown();
        Action? callback = AfterStopMissionCallback;
        AfterStopMissionCallback = null;
        callback?.Invoke();
        return true;
    }

    /// <summary>Whether the key is that of the job that runs; never for 0.</summary>
    public bool CompareMission(int key) => key > 0 && key == missionKey;

    protected override void OnCreate()
    {
        miniMap = ServiceLocator.Optional<MiniMap>();
        SceneObject? texts = ServiceLocator.Optional<SharedGui>()?.missionText;
        missionLabel = texts?.GetBelow<MissionLabel>(includeInactive: true);
        missionTimeLabel = texts?.GetBelow<MissionTimeLabel>(includeInactive: true);
        playerSave = SaveEntities.Player;
    }

    private void ShowJob(string jobText) => missionLabel?.Show(string.Format(System.Globalization.CultureInfo.InvariantCulture, JobFormat, jobText), 0);
}
