namespace GameClient;

/// <summary>
/// The events that wait to be uploaded, in files of a batch each. During an upload new events go to a file of their
/// own, so that the one being sent never changes.
/// </summary>
internal sealed class ZelkEventLog
{
    public const int LOG_BATCH_LIMIT = 50;

    private const long KeptSeconds = 14 * 24 * 60 * 60;

    private readonly JArray pendingList = ZelkFiles.ReadArray(ZelkFiles.Pending);
    private JArray logList = [];
    private string curLogFile = ZelkFiles.GetNextLogFileName();
    private bool isSendingLog;

    public ZelkEventLog()
    {
        if (
            ZelkFiles.GetLogFileIdList() is [.., var newest]
            && ZelkFiles.ReadArray(ZelkFiles.LogFile(newest)) is { Count: < LOG_BATCH_LIMIT } unfinished
        )
            (curLogFile, logList) = (ZelkFiles.LogFile(newest), unfinished);
        MergePendingLog();
    }

    public void AddLog(JObject happened)
    {
        if (isSendingLog)
        {
            pendingList.Add(happened);
            ZelkFiles.Write(ZelkFiles.Pending, pendingList);
            return;
        }
        CheckLogFull();
        logList.Add(happened);
        ZelkFiles.Write(curLogFile, logList);
    }

    /// <summary>The oldest events; null when there are none, and during an upload.</summary>
    public ZelkBatch? NextBatch()
    {
        if (isSendingLog || ZelkFiles.GetLogFileIdList() is not [var oldest, ..])
            return null;
        var file = ZelkFiles.LogFile(oldest);
        var all = ZelkFiles.ReadArray(file);
        return new(file, new(all.Take(LOG_BATCH_LIMIT)), new(all.Skip(LOG_BATCH_LIMIT)));
    }

    public void BeginUpload() => isSendingLog = true;

    /// <param name="delivered">Null when the batch has to go again.</param>
    public void EndUpload(ZelkBatch? delivered)
    {
        if (delivered is not null)
            Remove(delivered);
        MergePendingLog();
        isSendingLog = false;
    }

    private void Remove(ZelkBatch batch)
    {
        if (batch.Rest.Count > 0)
            ZelkFiles.Write(batch.File, batch.Rest);
        else
            CacheFile.DeleteFile(batch.File);

        if (batch.File != curLogFile)
            return;
        logList = batch.Rest;
        if (logList.Count == 0)
            curLogFile = ZelkFiles.GetNextLogFileName();
    }

    private void MergePendingLog()
    {
        if (pendingList.Count == 0)
            return;
        CheckLogFull();
        logList.AddRange(pendingList);
        pendingList.Clear();
        ZelkFiles.Write(curLogFile, logList);
        CacheFile.DeleteFile(ZelkFiles.Pending);
        CheckLogFull();
    }

    // Dropping the stale files here is what bounds the folder while the server cannot be reached.
    private void CheckLogFull()
    {
        if (logList.Count < LOG_BATCH_LIMIT)
            return;
        foreach (var id in ZelkFiles.GetLogFileIdList().TakeWhile(id => ZelkFiles.LogFile(id) != curLogFile))
            if (ZelkCenter.nowTime - id >= KeptSeconds)
                CacheFile.DeleteFile(ZelkFiles.LogFile(id));
        curLogFile = ZelkFiles.GetNextLogFileName();
        logList = [];
    }
}
