namespace Pondaro;

/// <summary>Gives the text of a data table by its name ("CharDataMaster"), or null when there is no such table.</summary>
public delegate string? TableTextSource(string tableName);
