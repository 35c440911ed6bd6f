// The one program that draws the interface. Its branches go the same way for every pixel of a quad.
layout(location = 0) in vec4 inPlace;
layout(location = 1) in vec4 inColor;
layout(location = 2) in vec4 inEdge;
layout(location = 3) in vec4 inMask;
layout(location = 4) in vec4 inStyle;
layout(location = 5) in vec2 inUv;
uniform vec2 screenSize;
noperspective out vec4 offsetAndUv;
noperspective out vec4 color;
flat out vec4 edge;
flat out vec4 mask;
flat out vec4 style;

void main()
{
    gl_Position = vec4(inPlace.xy / screenSize * 2.0 - 1.0, 0.0, 1.0);
    offsetAndUv = vec4(inPlace.zw, inUv);
    color = inColor;
    edge = inEdge;
    mask = inMask;
    style = inStyle;
}
