global using System.Text.Json.Nodes;
global using Brimdash.Analytics.Records;
global using Brimdash.Analytics.Upload;
global using Qelt;
