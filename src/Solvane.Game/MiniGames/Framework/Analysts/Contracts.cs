namespace Solvane.Game.MiniGames.Framework.Analysts;

/// <summary>A named source of data about a game.</summary>
public interface IDataStream
{
    string ID { get; }

    object ReadData();
}

/// <summary>Takes what a stream has read.</summary>
public interface IDataReceiver
{
    void ReceiveData(IDataStream sender, object data);
}

/// <summary>Who a report is from, and whom it is for.</summary>
public interface IReportData
{
    string ReporterID { get; }

    string RecieverID { get; }
}

/// <summary>Delivers reports.</summary>
public interface IReporter
{
    void SendReport(IReportData data);
}
