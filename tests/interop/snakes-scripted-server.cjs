// A Snakes and Ladders game server on the reference Socket.IO server, whose every message the test writes.
// It prints its port, then one line of JSON for each message that the client sends, heartbeats apart, which it answers.
// Each line on its standard input is a command: {"send": MESSAGE} emits MESSAGE as JSON text on "res" to every client,
// and {"drop": true} breaks every connection. It ends when its standard input closes.
const http = require('node:http');
const readline = require('node:readline');
const { Server } = require('socket.io');

const web = http.createServer();
const io = new Server(web, { path: '/snakes/socket.io/', transports: ['websocket'] });
const report = (line) => process.stdout.write(JSON.stringify(line) + '\n');

io.on('connection', (socket) => {
  report({ connected: socket.id });
  socket.on('req', (text) => {
    const message = JSON.parse(text);
    if (message.en === 'HEART_BEAT') socket.emit('res', JSON.stringify({ en: 'HEART_BEAT', Data: {} }));
    else report(message);
  });
});

readline.createInterface({ input: process.stdin }).on('line', (line) => {
  const command = JSON.parse(line);
  if (command.send) io.emit('res', JSON.stringify(command.send));
  if (command.drop) for (const socket of io.sockets.sockets.values()) socket.conn.close();
}).on('close', () => process.exit());

web.listen(0, '127.0.0.1', () => console.log(web.address().port));
