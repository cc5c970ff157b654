using Zelvaro.Engine.Ui;

namespace App.GUI;

/// <summary>Where a sample screen's status lines go: the log, and its text on screen.</summary>
public static class SampleStatus
{
    public static void Show(Label? text, string line, bool isError = false)
    {
        if (isError)
        {
            Log.Error(line);
        }
        else
        {
            Log.Info(line);
        }

        text?.Text = line;
    }
}
