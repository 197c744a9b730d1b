global using Brimdash.Analytics.Records;
global using Brimdash.Analytics.Sessions;
global using Brimdash.Analytics.Upload;
global using Qelt;
