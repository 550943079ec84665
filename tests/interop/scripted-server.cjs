// A game server on the reference Socket.IO server that plays a script, for messages that the sandbox never sends.
// The script is a JSON file, named as the first argument:
//   "connect": the events to send to each new connection, as [name, argument] pairs;
//   "on": for a request's name, "reply" (the acknowledgement's text, or "echo" for the request's own text), "send"
//   (the events that follow it) and "close" (true to break the connection a moment later, as a network would).
// It prints its port, and ends when its standard input closes.
const fs = require('node:fs');
const http = require('node:http');
const { Server } = require('socket.io');

const script = JSON.parse(fs.readFileSync(process.argv[2], 'utf8'));
const web = http.createServer();
const io = new Server(web, { transports: ['websocket'] });

io.on('connection', (socket) => {
  const send = (events) => (events || []).forEach(([name, argument]) => socket.emit(name, argument));
  send(script.connect);
  socket.onAny((name, text, ...rest) => {
    const step = (script.on || {})[name];
    const acknowledge = rest.find((argument) => typeof argument === 'function') || (typeof text === 'function' ? text : null);
    if (!step) return;
    if (acknowledge && step.reply !== undefined) acknowledge(step.reply === 'echo' ? text : step.reply);
    send(step.send);
    if (step.close) setTimeout(() => socket.conn.close(), 200);
  });
});

web.listen(0, '127.0.0.1', () => console.log(web.address().port));
process.stdin.on('end', () => process.exit()).resume();
